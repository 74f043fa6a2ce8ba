using System.Runtime.CompilerServices;
using static Morvex.Playtest.Order;
using static Morvex.Playtest.Report;

namespace Morvex.Playtest;

/// <summary>Takes devices from their main menus into one online game, and referees it. The first device is the host.</summary>
public sealed partial class OnlineTable : IDisposable
{
    private const int FullTable = 6;
    private const int SmallTable = 3;

    private static readonly string[] s_Regions = ["GB", "US", "FR", "CA"];
    private static readonly int[] s_FrameRates = [12, 20, 30];

    private readonly IVenue m_Venue;
    private readonly OnlineMode m_Mode;
    private readonly Random m_Random;

    /// <param name="companions">Which devices are companions; left out, it varies by seed.</param>
    /// <param name="onPhones">Whether every device has a phone's screens.</param>
    public OnlineTable(IVenue venue, OnlineMode mode, int devices, int seed, IReadOnlyList<bool>? companions = null, bool onPhones = false)
    {
        (m_Venue, m_Mode, m_Random) = (venue, mode, new Random(seed));
        var firstRegion = m_Random.Next(s_Regions.Length);
        Devices = [.. Enumerable.Range(0, devices).Select(index =>
        {
            var (seed, frameRate) = (m_Random.Next(), s_FrameRates[m_Random.Next(s_FrameRates.Length)]);
            var isCompanion = mode == OnlineMode.Couch ? index > 0 && m_Random.Next(4) > 0 : m_Random.Next(4) == 0;
            return venue.Add(new DeviceSetup(
                seed,
                mode,
                s_Regions[(firstRegion + index) % s_Regions.Length],
                frameRate,
                companions?[index] ?? isCompanion,
                WantsHints: m_Random.Next(2) == 0,
                onPhones));
        })];
    }

    /// <summary>How many seats a private or couch table fills; left out, it varies by seed.</summary>
    public int? Seats { get; init; }

    /// <summary>Whether each device saves a picture of its lobby before the game, and a guest picks its suspect on screen.</summary>
    public bool IsPhotographed { get; init; }

    public IReadOnlyList<Participant> Devices { get; }

    public TimeSpan Now => m_Venue.Now;

    /// <summary>The latest turn that any device has reached.</summary>
    public int Turn => Devices.Max(device => device.Turns.Count == 0 ? 0 : device.Turns.GetKeyAtIndex(device.Turns.Count - 1));

    public bool IsOver => Devices.All(device => device.IsDone);

    /// <summary>Returns when the game has begun on every device.</summary>
    public OnlineTable Meet()
    {
        if (m_Mode == OnlineMode.Public)
        {
            Each(Devices, Verb.PrepareSearch, number: Devices.Count > SmallTable ? FullTable : SmallTable);
            Each(Devices, Verb.Search);
            Photograph(Devices, "lobby");
        }
        else
        {
            MeetByCode();
        }

        // Over sockets the clock races while the devices load at their own speed: this is about a minute of real time.
        return Until(() => Devices.All(device => device[News.Began] is not null), seconds: 6000);
    }

    /// <param name="seconds">How much game time counts as never. A stall of the game itself is noticed without it.</param>
    public OnlineTable Until(Func<bool> condition, double seconds = 86_400, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Now.TotalSeconds + seconds; !condition();)
        {
            if (IsOver || Now.TotalSeconds > deadline)
            {
                throw new StallException($"Waited in vain for {what}.{Dossier()}");
            }

            m_Venue.PassTime();
            Referee();
        }

        return this;
    }

    /// <summary>Returns when every device that lives is back in its menus.</summary>
    public void PlayToEnd()
    {
        Until(() => IsOver);
        CompareEnds();
    }

    public void Dispose() => m_Venue.Dispose();

    private static void Each(IEnumerable<Participant> devices, Verb what, string text = "", int number = 0)
    {
        foreach (var device in devices)
        {
            device.Do(what, text, number);
        }
    }

    private void Photograph(IEnumerable<Participant> devices, string screen)
    {
        if (IsPhotographed)
        {
            Each(devices, Verb.Photograph, screen);
        }
    }

    private void MeetByCode()
    {
        var host = Devices[0];
        Participant[] players = [.. Devices.Skip(m_Mode == OnlineMode.Couch ? 1 : 0)];
        Each(Devices.Skip(1), Verb.Join, host.Do(Verb.Host));

        // A table that is full starts by itself, with whatever suspects are left.
        var byChance = m_Random.Next(SmallTable, FullTable);
        var seats = Math.Max(players.Length, Seats ?? byChance);
        if (seats < FullTable || m_Mode == OnlineMode.Couch)
        {
            Each(players.SkipLast(IsPhotographed ? 1 : 0), Verb.ChooseSuspect);
            Each(players.TakeLast(IsPhotographed ? 1 : 0), Verb.ChooseSuspectOnScreen);
            Each(Enumerable.Repeat(host, seats - players.Length), Verb.AddAI);
            Photograph(Devices, "lobby");
            Each(players, Verb.GetReady);
        }

        if (m_Mode == OnlineMode.Couch)
        {
            host.Do(Verb.StartCouchGame);
        }
    }
}
