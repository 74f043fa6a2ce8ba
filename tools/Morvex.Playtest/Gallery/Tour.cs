using Morvex.Server.Simulation;
using Qor.Engine.Hosting;

namespace Morvex.Playtest;

/// <summary>Plays its way to every screen and dialog, in legs that each begin with a fresh start of the application.</summary>
/// <param name="step">Runs a frame of so many seconds on <paramref name="host"/>.</param>
/// <param name="onScreen">Called with a screen's name while that screen is up and at rest.</param>
public sealed partial class Tour(IHost host, Action<float> step, LaunchSettings settings, Action<string> onScreen)
{
    public const int Seed = 5;

    private const float SettlingSeconds = 0.8f;

    private readonly HashSet<string> m_Unphotographed = [];
    private Device? m_Device;
    private SimulatedDevice? m_Cable;

    public Language? Language { get; init; }

    public int? BoardId { get; init; }

    /// <summary>The screens that came but passed before they had come to rest, and so were never photographed.</summary>
    public IReadOnlyCollection<string> Unphotographed => m_Unphotographed;

    private Device Device => m_Device ?? throw new InvalidOperationException("No leg is being walked.");

    private SimulatedDevice Cable => m_Cable ?? throw new InvalidOperationException("No leg is being walked.");

    /// <param name="only">The beginning of the names of the legs to walk.</param>
    /// <returns>Why each leg that failed did not reach its end.</returns>
    public List<string> Walk(string only = "")
    {
        Callback[] legs =
        [
            FirstStart, Menus, Seats, Leaderboards, OnlineLobby, PrivateLobby, CouchLobby,
            FirstTurn, Unanswered, FullTable, HintCards, Lessons, Win, Loss, Defeat, OnlineWin, OnlineLoss,
        ];
        return [.. legs.Where(leg => leg.Method.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)).Select(Walk).OfType<string>()];
    }

    private string? Walk(Callback leg)
    {
        using var network = new SimulatedNetwork(start: host.UtcNow);
        m_Cable = network.AddDevice();
        using var device = m_Device = new Device(host, Frame, settings with { Transport = m_Cable });
        try
        {
            leg();
            return null;
        }
        catch (PlaytestException failure)
        {
            return $"{leg.Method.Name}: {failure.Message}";
        }
        finally
        {
            PreferenceStore.DeleteAll();
            PreferenceStore.Flush();
        }

        void Frame()
        {
            // The application picks its own language whenever it starts.
            Localiser.Use(Language ?? Localiser.Languages[0]);
            network.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
            step(HeadlessHost.FrameSeconds);
        }
    }

    /// <summary>Lets the screen come to rest, with the pointer out of the way, and hands it over.</summary>
    private void Show(string screen, float after = SettlingSeconds) => Show(screen, after, isUp: () => true);

    /// <summary>Lets the screen come to rest and hands it over, if it is still up by then.</summary>
    /// <returns>Whether it was still up; if not, it is told as never photographed until it is.</returns>
    private bool Show(string screen, float after, Func<bool> isUp)
    {
        Controls.FeedPointer(Vector2.Zero);
        Device.Step((int)(after / HeadlessHost.FrameSeconds));
        LetCardsSettle();
        if (!isUp())
        {
            m_Unphotographed.Add(screen);
            return false;
        }

        m_Unphotographed.Remove(screen);
        onScreen(screen);
        return true;
    }

    /// <summary>The hand fidgets at random moments, and its cards then cover each other's names.</summary>
    private void LetCardsSettle()
    {
        const int LongestFidgetFrames = 45;
        var (frames, before) = (0, Places());
        while (before.Count > 0 && frames++ < LongestFidgetFrames)
        {
            Device.Step();
            var now = Places();
            before = now.SequenceEqual(before) ? [] : now;
        }

        static List<Matrix4x4> Places() =>
            [.. Stage.FindAll<CardView>().SelectMany(card => card.Object.AllBelow<Label>()).Select(name => name.Object.World)];
    }

    /// <summary>Shows a screen once a control that belongs to it is within reach.</summary>
    private void Show(string screen, string control)
    {
        Show(screen, () => Display.Find(control) is not null, what: $"the control \"{control}\" of {screen}");
    }

    private void Show(string screen, Func<bool> isUp, float after = SettlingSeconds, string? what = null)
    {
        Device.Until(isUp, what: what ?? screen);
        Show(screen, after, isUp);
    }

    /// <summary>Has the robot play on, and shows each of these moments when it first comes and stays long enough to be seen.</summary>
    private void Watch(params List<Moment> awaited)
    {
        while (awaited.Count > 0)
        {
            PlayUntil(string.Join(", ", awaited.Select(moment => moment.Screen)), () => awaited.Exists(moment => moment.IsUp()));
            var moment = awaited.First(moment => moment.IsUp());
            if (Show(moment.Screen, moment.After, moment.IsUp))
            {
                awaited.Remove(moment);
            }
        }
    }

    private void PlayUntil(string what, Func<bool> condition)
    {
        var robot = new Robot(Seed);
        Device.Until(seconds: 900f, what: what, condition: () =>
        {
            if (MainController.GameController is not null && !Controls.IsHeld(Key.PointerPrimary) && condition())
            {
                return true;
            }

            robot.Act();
            return false;
        });
    }

    private static bool IsUp(string term) => Display.Shows(RichText.Plain(Localiser.Translate(term)));

    /// <param name="After">How many seconds after it has come it is worth seeing.</param>
    private sealed record Moment(string Screen, Func<bool> IsUp, float After = SettlingSeconds);
}
