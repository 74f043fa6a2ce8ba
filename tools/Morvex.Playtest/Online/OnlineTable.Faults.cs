namespace Morvex.Playtest;

// What goes wrong at real tables.
public sealed partial class OnlineTable
{
    private const int LongestOutage = 40;

    // Long enough to be given up twice over, were any step of a public game without its countdown.
    private const int LongestAbsence = 120;

    // A silent link is given up after ten seconds and its seat held for thirty; the return itself takes a few.
    private const int LongestSafeOutage = 35;

    /// <summary>Plays on through absences, outages, quits and kills. One player is spared the worst, so that the game has an end.</summary>
    public void PlayToEndWithFaults()
    {
        var spared = Devices[m_Random.Next(m_Mode == OnlineMode.Couch ? 1 : 0, Devices.Count)];
        Dictionary<Participant, TimeSpan> recovered = [];
        while (true)
        {
            var due = Now + TimeSpan.FromSeconds(m_Random.NextDouble() * 150);
            Until(() => Now >= due || IsOver);
            if (Devices.Any(device => device.IsInGame && device[Report.News.Ended] is not null) || IsOver)
            {
                break;
            }

            var (victim, luck) = (Devices[m_Random.Next(Devices.Count)], m_Random.Next(10));
            if (victim is not { IsInGame: true, IsDone: false })
            {
                continue;
            }

            if (luck == 0 && victim != spared)
            {
                victim.Kill();
            }
            else if (luck == 1 && victim != spared)
            {
                victim.Do(Order.Verb.Quit);
            }
            else if (luck is 2 or 3 && Now >= recovered.GetValueOrDefault(victim))
            {
                victim.Do(Order.Verb.LookAway, number: m_Random.Next(1, 1 + LongestAbsence));
                recovered[victim] = Now + TimeSpan.FromSeconds(2 * LongestAbsence);
            }
            else if (Now >= recovered.GetValueOrDefault(victim))
            {
                var seconds = m_Random.Next(1, 1 + (victim == spared ? LongestSafeOutage : LongestOutage));
                victim.MayLoseSeat |= seconds > LongestSafeOutage;
                victim.BeginOutage(TimeSpan.FromSeconds(seconds), isSilent: m_Random.Next(3) > 0);
                recovered[victim] = Now + TimeSpan.FromSeconds(seconds + 5);
            }
        }

        PlayToEnd();
    }
}
