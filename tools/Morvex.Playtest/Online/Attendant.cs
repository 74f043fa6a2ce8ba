/*
 * Runs one device of an online game, driven from outside through Frame and Obey and answering only
 * in JSON reports. Frame lets the robot act, steps the host, counts the frame and then looks at
 * what has changed. Obey carries out an order before it returns; code that has to wait meanwhile
 * calls WaitForFrame, which passes time until Frame has run, so frames run nested inside an order.
 * The order flag keeps the robot's hands off the menus during those frames.
 */
using System.Text.Json;
using Morvex.Networking;
using Qor.Engine.Hosting;

namespace Morvex.Playtest;

/// <summary>
/// The person at one device of an online game, who follows orders in the menus, lets the robot play, and reports what happens.
/// It lives with the game's static state, in a load context or process of its own: only text and a transport cross over.
/// </summary>
public sealed partial class Attendant : IDisposable
{
    private readonly DeviceSetup m_Setup;
    /// <summary>
    /// Takes the length of a frame in seconds, and advances whichever host the device runs on.
    /// </summary>
    private readonly Action<float> m_Step;
    private readonly DeviceWindow? m_Window;
    private readonly Device m_Device;
    private readonly Robot m_Robot;
    private readonly Action<string> m_Report;
    private bool m_IsFollowingOrder;
    /// <summary>
    /// In Clock.RealTime seconds: a LookAway of 30 given at 100 keeps the robot idle until 130,
    /// while frames go on as usual.
    /// </summary>
    private double m_AwayUntil;
    /// <summary>
    /// WaitForFrame compares this with an earlier value to tell that a frame has gone by.
    /// </summary>
    private long m_Frames;

    /// <param name="passTime">Lets the world move on a little, which sooner or later runs a <see cref="Frame"/> here.</param>
    public Attendant(string setup, ITransport transport, System.Action passTime, Action<string> report)
        : this(setup, transport, passTime, report, window: null)
    {
    }

    /// <param name="window">Without one, the device runs on a headless host of its setup's region, and keeps its files in memory.</param>
    public Attendant(string setup, ITransport transport, System.Action passTime, Action<string> report, DeviceWindow? window)
    {
        // Only the JSON text "null" ends in this exception; malformed text throws the serializer's
        // own.
        m_Setup = JsonSerializer.Deserialize<DeviceSetup>(setup) ?? throw new ArgumentException("There is no setup.", nameof(setup));
        (m_Report, m_Robot, m_Window) = (report, new Robot(m_Setup.Seed), window);
        var settings = new LaunchSettings { Transport = transport, Companion = m_Setup.IsCompanion, PhoneLayout = m_Setup.IsPhone };
        // The settings are built first because the headless host takes its size from their layout.
        var host = window?.Host ?? new HeadlessHost { RandomSeed = m_Setup.Seed, Region = m_Setup.Region, Size = settings.LayoutSize };
        // The cast is reached only without a window, when the host is the headless one made just
        // above.
        m_Step = window?.Step ?? ((HeadlessHost)host).Step;
        // Subscribed before the device is made, so that errors while it starts are reported too;
        // m_Report must be set by then.
        Log.Written += OnLogged;
        m_Device = new Device(host, WaitForFrame, window is null ? settings : settings with { DataFolder = window.DataFolder });
        PlayerPrefsWrapper.SetInt(PrefKeys.PrivateHintcardPref, m_Setup.WantsHints ? 1 : 0);

        void WaitForFrame()
        {
            // One call of passTime may not reach this device, so it repeats until the count has
            // moved. If passTime never led to a Frame, this would not return.
            for (var frames = m_Frames; frames == m_Frames;)
            {
                passTime();
            }
        }
    }

    public void Frame()
    {
        // The robot acts before the step, so its move is part of the frame that follows.
        if (!m_IsFollowingOrder && Clock.RealTime >= m_AwayUntil && !IsPosing())
        {
            m_Robot.Act();
        }

        // At 20 frames per second each step is 0.05 seconds of game time, however long it really
        // takes.
        m_Step(1f / m_Setup.FramesPerSecond);
        m_Frames++;
        // Comes after the step, so that reports describe the state this frame has led to.
        Observe();
        Photograph();
    }

    /// <summary>Returns when it has been carried out, or has failed; a report says which.</summary>
    public void Obey(string order)
    {
        m_IsFollowingOrder = true;
        try
        {
            // Only a string counts as an answer. Orders that yield something else, such as the
            // device, report Done with an empty text.
            Tell(new(Report.News.Done, Text: Follow(JsonSerializer.Deserialize<Order>(order)) as string ?? ""));
        }
        catch (PlaytestException failure)
        {
            // Participant.Do finds no Done report then, and throws with this text. Other kinds of
            // exception pass through to the caller, after the flag has been cleared.
            Tell(new(Report.News.Stalled, Text: $"{order}: {failure.Message}"));
        }
        finally
        {
            m_IsFollowingOrder = false;
        }
    }

    public void Dispose()
    {
        // The device goes first, so that errors during its shutdown are still reported.
        // Log.Written is static, and a handler left on it would outlive this attendant.
        m_Device.Dispose();
        Log.Written -= OnLogged;
    }

    /// <summary>
    /// Runs as a routine on the watchdog, so the order is done at once and the link returns some
    /// frames later.
    /// </summary>
    private static IEnumerable<Wait> Outage(InGameConnectionController watchdog, int seconds)
    {
        watchdog.SimulateOutage(true);
        yield return Wait.RealSeconds(seconds);
        watchdog.SimulateOutage(false);
    }

    /// <summary>
    /// The couch arm of Join must stand before the general one, which would otherwise take its
    /// orders. An order that was read as null falls to the last arm and fails like an unknown verb.
    /// </summary>
    private object? Follow(Order? order) => order?.What switch
    {
        Order.Verb.PrepareSearch => m_Device.ChoosePublicTable(order.Number),
        Order.Verb.Search => m_Device.StartSearch(),
        Order.Verb.Host => m_Setup.Mode == OnlineMode.Couch ? m_Device.HostCouchTable() : m_Device.HostPrivateTable(),
        Order.Verb.Join when m_Setup.Mode == OnlineMode.Couch => m_Device.JoinCouchTable(order.Text, showsBoard: true),
        Order.Verb.Join => m_Device.JoinPrivateTable(order.Text),
        Order.Verb.AddAI => m_Device.AddAISeat(),
        Order.Verb.ChooseSuspect => m_Device.ChooseSuspect(),
        Order.Verb.GetReady => m_Device.GetReady(),
        Order.Verb.StartCouchGame => m_Device.StartCouchGame(),
        Order.Verb.Quit => Quit(),
        Order.Verb.LookAway => m_AwayUntil = Clock.RealTime + order.Number,
        Order.Verb.DropLink => DropLink(order.Number),
        Order.Verb.Forge => RelayEventHandler.MorvexRelayEventHandler.SendEvent(new(order.Number, order.Text)),
        Order.Verb.ForgeForHost => RelayEventHandler.MorvexRelayEventHandler.SendEvent(new(order.Number, order.Text), [1]),
        Order.Verb.Read => string.Join('\n', Display.Texts),
        Order.Verb.ReadInSight => string.Join('\n', Display.TextsInSight()),
        Order.Verb.Steps => m_Game is { IsDestroyed: false } game ? RunningActions.Steps(game) : "",
        Order.Verb.Click => m_Device.Click(order.Text),
        Order.Verb.Where => Where(order.Text),
        Order.Verb.Speak => Speak(order.Text),
        Order.Verb.ChooseSuspectOnScreen => ChooseSuspectOnScreen(),
        Order.Verb.Photograph => TakePicture(order.Text),
        Order.Verb.PhotographNotes => PhotographNotes(order.Text),
        Order.Verb.Figures => string.Join(' ', Stage.FindAll<SuggestionBackgroundScript>()
            .SelectMany(backdrop => backdrop.Object.Descendants(includeInactive: false)).OfType<Widget>()
            .Where(figure => figure is { Name: "Suspect" or "Hand" or "Body", IsShowing: true }).Select(figure => figure.Name)),
        _ => throw new PlaytestException("There is no such order."),
    };

    // The pause menu's own handler, since a quit must be possible at moments when no screen offers it.
    private Device Quit()
    {
        // Inactive dialogs are searched too, as the menu is usually closed. If there is none,
        // nothing happens and the order still counts as done.
        Stage.Find<SettingDialogBase>(includeInactive: true)?.OnQuitPressed();
        return m_Device;
    }

    private Device DropLink(int seconds)
    {
        var watchdog = Stage.Find<InGameConnectionController>();
        // Without a watchdog no outage begins, yet the order is reported as done.
        watchdog?.StartRoutine(Outage(watchdog, seconds));
        return m_Device;
    }

    private Device Speak(string code)
    {
        // An unknown code ends up as a Stalled report through Obey, and the language stays as it
        // was.
        Localiser.Use(Localiser.Find(code) ?? throw new PlaytestException($"There is no language {code}."));
        return m_Device;
    }

    private static string Where(string name)
    {
        // A label's exact text wins over a control's name, and that over the name of any other
        // widget.
        var widget = Display.Labels.FirstOrDefault(label => label.PlainText == name)?.Widget
            ?? Stage.FindAll<Control>().Find(control => control.Object.Name == name)?.Widget
            ?? Stage.FindByName(name) as Widget
            ?? throw new PlaytestException($"Nothing on screen is called {name}.");
        var place = widget.ScreenRect;
        // Invariant, so that a fraction has a point in any region: "10.5 20 200 40".
        return FormattableString.Invariant($"{place.Min.X} {place.Min.Y} {place.Width} {place.Height}");
    }

    private void Tell(Report report) => m_Report(JsonSerializer.Serialize(report));

    private void OnLogged(LogLevel level, string message)
    {
        // A Threw report makes the referee end the game, while a Logged one only joins the
        // device's recent log. Other levels are dropped.
        if (level == LogLevel.Exception)
        {
            Tell(new(Report.News.Threw, Text: message));
        }
        else if (level == LogLevel.Error)
        {
            Tell(new(Report.News.Logged, Text: $"{Clock.RealTime:F1} {message}"));
        }
    }
}
