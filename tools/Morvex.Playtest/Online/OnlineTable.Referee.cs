/*
 * Checks after each moment that Until lets pass whether the devices still play one game, and
 * throws as soon as they don't. The first device to report a turn sets its state in m_Agreed, and
 * the others are held to it; CompareEnds does the same for the result once all are done.
 */
using static Morvex.Playtest.Report;

namespace Morvex.Playtest;

// Holding the devices' reports against each other.
public sealed partial class OnlineTable
{
    private readonly Dictionary<int, (Participant Witness, string State)> m_Agreed = [];
    /// <summary>
    /// How many entries of a device's Turns are done with. This is an index into a sorted list, so
    /// it relies on turns arriving in rising order.
    /// </summary>
    private readonly Dictionary<Participant, int> m_TurnsCompared = [];

    private void Referee()
    {
        foreach (var device in Devices)
        {
            if (device[News.Threw] is { } thrown)
            {
                throw new PlaytestException($"{NameOf(device)} threw: {thrown.Text}");
            }

            // Comes before the checks for a lost seat and a stall, so that a divergence is named
            // rather than what it led to.
            CompareTurns(device);
            if (device is { IsInGame: false, WasRemoved: false, MayLoseSeat: false })
            {
                throw new DivergenceException($"{NameOf(device)} lost its seat for no reason.{Dossier()}");
            }

            if (device[News.Stalled] is not null)
            {
                // The others are about to say what they are waiting for.
                for (var until = Now + TimeSpan.FromSeconds(60); Now < until;)
                {
                    // Until would call Referee again, which would meet the same stall.
                    m_Venue.PassTime();
                }

                throw new StallException($"{NameOf(device)} stalled.{Dossier()}");
            }
        }
    }

    private void CompareTurns(Participant device)
    {
        // With 3 compared and 5 reported, this takes indices 3 and 4 and stores 5.
        for (var next = m_TurnsCompared.GetValueOrDefault(device); next < device.Turns.Count; m_TurnsCompared[device] = ++next)
        {
            var (turn, state) = (device.Turns.GetKeyAtIndex(next), device.Turns.GetValueAtIndex(next));
            if (!m_Agreed.TryAdd(turn, (device, state)) && m_Agreed[turn] is var (witness, agreed) && agreed != state)
            {
                // Pairs facts by position: "a; b" against "a; c" leaves "(b, c)".
                var differences = agreed.Split("; ").Zip(state.Split("; ")).Where(fact => fact.First != fact.Second);
                throw new DivergenceException(
                    $"{NameOf(witness)} and {NameOf(device)} differ in turn {turn}: {string.Join(' ', differences)}{Dossier()}");
            }
        }
    }

    private void CompareEnds()
    {
        var ends = Devices.Where(device => device.IsInGame).Select(device => device[News.Ended]?.Text).Distinct().ToList();
        // Exactly one text may remain. A device without an end adds a null, and no device left in
        // the game gives an empty list; both fail.
        if (ends is not [not null])
        {
            throw new DivergenceException($"The devices did not reach one end: {string.Join(" | ", ends)}{Dossier()}");
        }
    }

    private string NameOf(Participant device) => $"device {Devices.TakeWhile(other => other != device).Count()} (player {device.PlayerId})";

    private string Dossier() => string.Concat(Devices.Select(device =>
        $"\n  {NameOf(device)}, {device.Setup}, in game {device.IsInGame}, {device.Turns.Count} turns "
        + (device[News.Stalled] ?? device[News.CutOff])?.Text
        + string.Concat(device.RecentLog.Select(line => $"\n      {line}"))));
}
