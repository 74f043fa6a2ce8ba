using System.Runtime.CompilerServices;
using Qor.Engine.Hosting;

namespace Morvex.Playtest;

/// <summary>
/// The whole application on a virtual clock, worked through its pointer and keys. Any exception that the engine catches fails the step
/// in which it happened. One runs at a time.
/// </summary>
public sealed partial class Device : IDisposable
{
    private const int LogLinesKept = 30;

    private readonly Queue<string> m_RecentLog = new();
    private readonly Callback m_Step;
    private string? m_Failure;

    public Device(HeadlessHost? host = null, LaunchSettings? settings = null)
        : this(host ??= HostFor(settings), () => host.Step(), settings)
    {
    }

    /// <param name="step">Runs one frame on <paramref name="host"/>.</param>
    public Device(IHost host, Callback step, LaunchSettings? settings = null)
    {
        (Host, m_Step, Settings) = (host, step, settings ?? new LaunchSettings());
        Log.Written += Record;
        Runtime.Stop();
        MorvexApp.Start(Host, Settings);
        if (!GDPRHelper.IsUserRespondedToGDPR)
        {
            PreferenceStore.SetString(GDPRHelper.ConsentString, GDPRHelper.Yes);
            PreferenceStore.SetString(GDPRHelper.AgeVerifiedKey, GDPRHelper.Yes);
            PreferenceStore.SetInt(GDPRHelper.AgeKey, 30);
            FTUEController.ResetFTUE(isDisabled: true);
            FTUEHandController.ResetFTUE(isDisabled: true);
        }
    }

    public IHost Host { get; }

    public LaunchSettings Settings { get; }

    /// <summary>With one, a click on a control becomes the keys that lead the focus there and press it.</summary>
    public FocusPilot? Pilot { get; init; }

    /// <summary>
    /// A device starts as an adult's who has consented and seen the tutorial; this makes it one on which the game never ran.
    /// </summary>
    public Device FactoryFresh()
    {
        PreferenceStore.DeleteAll();
        return this;
    }

    /// <summary>Makes the player one who has yet to see the tutorial.</summary>
    public Device Newcomer()
    {
        MainController.ResetFTUE();
        return this;
    }

    public Device Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            m_Step();
            if (m_Failure is { } failure)
            {
                m_Failure = null;
                throw new PlaytestException(failure);
            }
        }

        return this;
    }

    /// <param name="seconds">How much virtual time counts as never.</param>
    public Device Until(Func<bool> condition, float seconds = 120f, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.RealTime + seconds; !condition(); Step())
        {
            if (Clock.RealTime > deadline)
            {
                throw new PlaytestException(
                    $"Waited in vain for {what}. On screen: {Display.Describe()}\n{string.Join('\n', m_RecentLog)}");
            }
        }

        return this;
    }

    public Device UntilShown(string text) => Until(() => Display.Shows(text), what: $"the text \"{text}\"");

    /// <summary>Waits for a control with this caption or name to be within reach and at rest, and clicks it.</summary>
    public Device Click(string caption)
    {
        Vector2? point = null;
        Until(() => point == (point = Display.Find(caption)?.ClickPoint()) && point is not null, what: $"the control \"{caption}\"");
        return Pilot is null ? ClickAt(point.GetValueOrDefault()) : SteerTo(Pilot, () => Display.Find(caption), caption);
    }

    public Device Click(Control control)
    {
        Until(() => Display.IsClickable(control), what: control.ToString());
        return Pilot is null ? ClickAt(control.ClickPoint().GetValueOrDefault()) : SteerTo(Pilot, () => control, control.ToString());
    }

    public Device ClickAt(Vector2 point)
    {
        Controls.FeedPointer(point);
        return Press(Key.PointerPrimary);
    }

    public Device Press(Key key)
    {
        Controls.FeedKey(key, down: true);
        Step();
        Controls.FeedKey(key, down: false);
        return Step();
    }

    public Device Type(string text)
    {
        Controls.FeedText(text);
        return Step();
    }

    /// <summary>Closes the application and starts it again with the same preferences.</summary>
    public Device Restart()
    {
        Runtime.Stop();
        MorvexApp.Start(Host, Settings);
        return this;
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= Record;
    }

    private static HeadlessHost HostFor(LaunchSettings? settings) => new() { Size = (settings ?? new LaunchSettings()).LayoutSize };

    private Device SteerTo(FocusPilot pilot, Func<Control?> find, string name) => Until(
        () =>
        {
            var key = find() is { } control ? pilot.KeyFor(control) : null;
            if (key is not null)
            {
                Press(key.Value);
            }

            return key == pilot.Confirm;
        },
        what: $"the focus to reach \"{name}\"");

    private void Record(LogLevel level, string message)
    {
        m_Failure ??= level == LogLevel.Exception ? message : null;
        m_RecentLog.Enqueue($"{Clock.RealTime:F1} {level}: {message}");
        if (m_RecentLog.Count > LogLinesKept)
        {
            m_RecentLog.Dequeue();
        }
    }
}
