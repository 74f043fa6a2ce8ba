using System.Text.Json;

namespace Morvex.Playtest;

/// <summary>One device of an online game as the table sees it: a place to send orders, and the sum of its reports.</summary>
public abstract class Participant(DeviceSetup setup) : IDisposable
{
    private const int LogLinesKept = 12;

    private readonly Dictionary<Report.News, Report> m_Latest = [];
    private readonly Queue<string> m_RecentLog = [];

    public DeviceSetup Setup => setup;

    /// <summary>The rule state at the start of each turn.</summary>
    public SortedList<int, string> Turns { get; } = [];

    /// <summary>The players whose seats it has seen the AI take.</summary>
    public List<int> Takeovers { get; } = [];

    public int Rejoins { get; private set; }

    /// <summary>The names of the pictures that it has saved of its screen.</summary>
    public List<string> Pictures { get; } = [];

    /// <summary>The moments worth a picture that it has shown; each should be among <see cref="Pictures"/> by the end.</summary>
    public HashSet<string> Shown { get; } = [];

    /// <summary>The moments that it showed but never photographed, as when each passed before its screen came to rest.</summary>
    public IEnumerable<string> Unphotographed => Shown.Except(Pictures);

    /// <summary>What its pictures show wrong, each named once.</summary>
    public HashSet<(Report.Blemish Kind, string Fault)> Faults { get; } = [];

    public int PlayerId => this[Report.News.Began]?.Number ?? 0;

    /// <summary>The name under which its player plays; empty where it has none, as a couch host.</summary>
    public string PlayerName => this[Report.News.Began]?.Text ?? "";

    public IEnumerable<string> RecentLog => m_RecentLog;

    /// <summary>It was made to quit, or was killed.</summary>
    public bool WasRemoved { get; private set; }

    /// <summary>It was kept offline for so long that it may lose its seat.</summary>
    public bool MayLoseSeat { get; set; }

    public bool IsKilled { get; private set; }

    public bool IsInGame => !WasRemoved && this[Report.News.CutOff] is null;

    public bool IsDone => IsKilled || this[Report.News.BackInMenu] is not null;

    /// <summary>The latest report of a kind.</summary>
    public Report? this[Report.News what] => m_Latest.GetValueOrDefault(what);

    /// <returns>The order's answer.</returns>
    public string Do(Order.Verb what, string text = "", int number = 0)
    {
        WasRemoved |= what == Order.Verb.Quit;
        m_Latest.Remove(Report.News.Done);
        Obey(JsonSerializer.Serialize(new Order(what, text, number)));
        return this[Report.News.Done]?.Text
            ?? throw new StallException(this[Report.News.Stalled]?.Text ?? $"The order {what} was not followed.");
    }

    public virtual void Kill() => WasRemoved = IsKilled = true;

    /// <param name="isSilent">Whether the link merely falls silent, or the device sees at once that it has no network.</param>
    public abstract void BeginOutage(TimeSpan length, bool isSilent);

    public abstract void Dispose();

    /// <summary>Returns when the device has reported on the order.</summary>
    protected abstract void Obey(string order);

    protected void Hear(string text)
    {
        var report = JsonSerializer.Deserialize<Report>(text) ?? throw new PlaytestException("A device sent an empty report.");
        m_Latest[report.What] = report;
        switch (report.What)
        {
            // One that has quit, or been cut off, plays on with moves that the room no longer hears: its turns are not the table's.
            case Report.News.Turn when IsInGame:
                Turns[report.Number] = report.Text;
                break;
            case Report.News.Takeover:
                Takeovers.Add(report.Number);
                break;
            case Report.News.Rejoined:
                Rejoins++;
                break;
            case Report.News.Shown:
                Shown.Add(report.Text);
                break;
            case Report.News.Photographed:
                Pictures.Add(report.Text);
                break;
            case Report.News.Fault:
                Faults.Add(((Report.Blemish)report.Number, report.Text));
                break;
            case Report.News.Logged:
                m_RecentLog.Enqueue(report.Text);
                if (m_RecentLog.Count > LogLinesKept)
                {
                    m_RecentLog.Dequeue();
                }

                break;
        }
    }
}
