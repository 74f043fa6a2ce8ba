namespace Qor.Engine.UI;

/// <summary>
/// Holding the focus back while the game brings what it offers next, and taking it into a panel that opens beside the screen and
/// giving it back when the panel closes. <see cref="Focus"/> moves the ring; this says where it may not rest for a moment, and where
/// it must go.
/// </summary>
public static class FocusHold
{
    private static float s_WithheldUntil;
    private static SceneObject? s_Panel;
    private static Control? s_LeftForPanel;
    private static float s_EnterUntil;

    static FocusHold() => Runtime.Stopped += () =>
        (s_WithheldUntil, LeftBehind, s_Panel, s_LeftForPanel, s_EnterUntil, Interrupter) = (0f, null, null, null, 0f, null);

    /// <summary>Whether the ring rests nowhere while the game brings what it offers next (<see cref="Withhold"/>).</summary>
    public static bool IsWithheld => s_WithheldUntil > 0f;

    /// <summary>The default control that was in reach already when the focus was withheld, and so does not take it back.</summary>
    internal static Control? LeftBehind { get; private set; }

    /// <summary>A default control that came up over a withheld screen and took the ring only for as long as it stands.</summary>
    internal static Control? Interrupter { get; set; }

    /// <summary>
    /// Takes the ring off whatever it is on while the game brings what it offers next, as a card that flies out to the middle of the
    /// screen or the dice at the start of a turn, so that no key goes to a control that the game is leaving behind, nor do the words
    /// beside the ring stand on one: a confirm key meanwhile finds no control, and is told by the words when the ring lands. The game
    /// ends it by moving the focus (<see cref="Focus.Set"/>) or by <see cref="Resume"/>; a default control that comes within reach
    /// takes the focus as ever, though not one that was in reach already, as the dice under a hint card that flies out before the
    /// roll; and it lasts no longer than a busy moment may.
    /// </summary>
    public static void Withhold()
    {
        Focus.Set(null);
        (s_WithheldUntil, Interrupter) = (Clock.RealTime + Focus.TellSeconds, null);
        LeftBehind = Stage.FindAll<Control>().Find(control => control.IsDefault && Focus.IsReachable(control));
    }

    /// <summary>Lets the focus find its own way again after <see cref="Withhold"/>, as to the control that asks most for it.</summary>
    public static void Resume() => (s_WithheldUntil, Interrupter) = (0f, null);

    /// <summary>
    /// Takes the focus into a panel that opens over the screen without shielding what lies beside it, as a tab of cards, as soon as
    /// a control in it is within reach, so that no key goes unseen to what it slid over or beside. <see cref="Leave"/> gives it back.
    /// </summary>
    public static void Enter(SceneObject panel)
    {
        if (s_Panel != panel)
        {
            (s_Panel, s_LeftForPanel) = (panel, Focus.Current is { } left && !left.Widget.IsWithin(panel) ? left : null);
        }

        s_EnterUntil = Clock.RealTime + Focus.KeepSeconds;
    }

    /// <summary>Gives the focus that a closing panel took back to the control that had it, unless it has gone elsewhere since.</summary>
    public static void Leave(SceneObject panel)
    {
        if (s_Panel != panel)
        {
            return;
        }

        var left = s_LeftForPanel;
        (s_Panel, s_LeftForPanel, s_EnterUntil) = (null, null, 0f);
        if (!IsWithheld && (Focus.Current is null || Focus.Current.Widget.IsWithin(panel)) && left is { IsAwake: true })
        {
            Focus.Set(left);
        }
    }

    /// <summary>Ends the hold as the focus is set on a control, and the interruption unless it is that control.</summary>
    internal static void Release(Control control)
    {
        s_WithheldUntil = 0f;
        if (control != Interrupter)
        {
            Interrupter = null;
        }
    }

    internal static void Expire()
    {
        if (Clock.RealTime > s_WithheldUntil)
        {
            s_WithheldUntil = 0f;
        }
    }

    // A default control that came up over a withheld screen, as a lesson's Got it at the start of a turn, took the ring only for as
    // long as it stood. As it goes with no other default in reach, the screen is still on its way to what it offers next, and the
    // ring waits for that, as long as a busy moment may last, rather than fall on whatever other control it finds, such as the
    // notes that it was on before.
    internal static void ResumeAfter(Control? gone)
    {
        if (gone is not null && gone == Interrupter && !Stage.FindAll<Control>().Exists(IsReachableDefault))
        {
            (s_WithheldUntil, LeftBehind) = (Clock.RealTime + Focus.TellSeconds, null);
        }

        Interrupter = null;

        static bool IsReachableDefault(Control control) => control.IsDefault && Focus.IsReachable(control);
    }

    // To the control that the eye meets first in the panel, at its top, rather than to the first one made, as a switch at its foot
    // that was there before the rows over it were filled in. Bounded by a moment, as a panel whose controls never come within reach
    // does not keep the focus waiting on it.
    internal static void EnterPanel()
    {
        if (s_Panel is not { } panel || s_EnterUntil == 0f)
        {
            return;
        }

        if (Clock.RealTime > s_EnterUntil || (Focus.Current is not null && Focus.Current.Widget.IsWithin(panel)))
        {
            s_EnterUntil = 0f;
        }
        else if (Focus.Reachable().FindAll(control => control.Widget.IsWithin(panel))
            .MinBy(control => (control.Widget.VisibleRect.Min.Y, control.Widget.VisibleRect.Min.X)) is { } first)
        {
            s_EnterUntil = 0f;
            Focus.MoveTo(first);
        }
    }
}
