namespace Qor.Morvex.Board;

/// <summary>
/// Keeps the tray in step with the dice: it calls on the local player to roll, and afterwards says what was rolled, under the dice, or
/// large in their place when they have gone.
/// </summary>
public sealed class DiceTray(DiceController dice, CameraFraming framing) : UIComponent
{
    private const float FadeSeconds = 0.2f;

    // The buttons to the tray's right are narrower beside the docked sheet.
    private const float ButtonsGiveWay = 38f;

    // The open hand and the tutorial's pointing hand cover the tray's top; its call to roll rises above them.
    private const float CalloutLift = 88f;
    private const float LiftPerSecond = 600f;

    private (bool IsWaiting, int? Total, bool AreDiceAway, InputDevice Device, bool IsRingAway, int Roller, bool? Told) m_Shown;
    private bool m_HasBeenUsed;

    public required Widget Tray { get; init; }

    public required Button RollButton { get; init; }

    /// <summary>What shows only while the local player must roll.</summary>
    public required Widget Prompt { get; init; }

    public required Widget Glow { get; init; }

    /// <summary>The call to roll above the tray.</summary>
    public required Widget Callout { get; init; }

    public required Label Hint { get; init; }

    /// <summary>What was rolled, under the dice, and by whom when it was not the local player.</summary>
    public required Label Caption { get; init; }

    /// <summary>What was rolled, where the dice would lie.</summary>
    public required Label Total { get; init; }

    /// <summary>Whose roll that was, above it, when it was not the local player's.</summary>
    public required Label Roller { get; init; }

    // Whoever is on turn rolls.
    private static int CurrentRoller => MainController.GameController?.CurrentPlayerId ?? -1;

    protected override void OnCreate() => (Widget.Alpha, Prompt.Alpha, Total.Enabled, Roller.Enabled) = (0f, 0f, false, false);

    protected override void OnLateFrame()
    {
        // What the tray shows after a throw has had its say: a confirm key is kept for the tray only while a throw is to come.
        RollButton.IsDefault = dice.IsForLocalPlayer;
        var now = (IsWaiting: dice.IsWaitingForLocalPlayer, Total: dice.ShownTotal, dice.AreDiceAway, Device: Controls.LastDevice,
            IsRingAway: Focus.IsVisible && Focus.Current is { } ringed && ringed != RollButton, Roller: CurrentRoller,
            Told: Focus.Unpressed == RollButton ? Focus.IsUnpressedAgain : (bool?)null);
        if (now != m_Shown)
        {
            Present(now.IsWaiting, now.Total, now.AreDiceAway, now.Device, now.IsRingAway, now.Roller, now.Told);
            NameRoller(now.Roller, isShown: now.Total is not null && now.AreDiceAway);
            m_Shown = now;
        }

        var step = Clock.UnscaledDelta / FadeSeconds;
        var isInPlay = dice.State != DiceController.DiceState.Undefined || now.Total is not null;
        m_HasBeenUsed |= isInPlay;
        Widget.Alpha = Maths.MoveTowards(Widget.Alpha, isInPlay || (m_HasBeenUsed && !SuggestionBackgroundScript.IsAnyUp) ? 1f : 0f, step);
        Prompt.Alpha = Maths.MoveTowards(Prompt.Alpha, now.IsWaiting ? 1f : 0f, step);
        Glow.Alpha = RollButton.IsHovered ? 1f : 0.55f + (0.3f * MathF.Sin(Clock.RealTime * 4f));

        var lift = IsCalloutCovered() ? CalloutLift : 0f;
        Callout.LocalPosition = Vector3.UnitY * Maths.MoveTowards(Callout.LocalPosition.Y, -lift, LiftPerSecond * Clock.UnscaledDelta);

        var docked = framing.ShownDockedWidth;
        Widget.Margin(new Insets(0f, 0f, docked, 0f));
        Tray.LocalPosition = Vector3.UnitX * MathF.Min(docked, ButtonsGiveWay);
    }

    private static bool IsRival(int playerId) => playerId >= 0 && playerId != MainController.GameSettings.GetLocalPlayerId();

    // Where the dice have gone, nothing else on the screen tells whose throw the total was.
    private void NameRoller(int playerId, bool isShown)
    {
        Roller.Enabled = isShown && IsRival(playerId);
        if (Roller.Enabled)
        {
            Roller.ShowTerm(Terms.DiceRolledBy, ("Name", SeatBadge.NameOf(playerId)));
        }
    }

    private bool IsCalloutCovered() => MainController.GameController is { } game
        && ((!IsPortrait && game.cardViewController is { IsHandShown: true }) || game.FTUEHandController?.IsPointingAt(Tray) == true);

    /// <param name="isRingAway">Whether the focus ring is in view on another control, which a confirm key would press instead.</param>
    /// <param name="told">
    /// Whether a key that pressed nothing is being answered on the tray, and if so whether pressed again it rolls: the call to roll
    /// says so itself, in place of words of the ring's beside it.
    /// </param>
    private void Present(bool isWaiting, int? total, bool areDiceAway, InputDevice device, bool isRingAway, int roller, bool? told)
    {
        RollButton.Interactable = isWaiting;
        if (isWaiting && !m_Shown.IsWaiting)
        {
            Focus.Set(RollButton);
        }

        if (told is { } isAgain)
        {
            NextPress.Tell(Hint, RollButton, isAgain);
        }
        else
        {
            Hint.ShowTerm(device switch
            {
                _ when isRingAway => Terms.DiceHintRingAway,
                InputDevice.Gamepad => Terms.DiceHintGamepad,
                InputDevice.Keyboard => Terms.DiceHintKeyboard,
                _ => Terms.DiceHintPointer,
            });
        }

        (Caption.Enabled, Total.Enabled) = (total is not null && !areDiceAway, total is not null && areDiceAway);

        // A rival's dice come back to lie over the tray's top, so it is the caption under them that says whose they are.
        var isRivals = IsRival(roller);
        Caption.ShowTerm(
            isRivals ? Terms.DiceRivalRolled : Terms.DiceRolled, ("Total", total ?? 0), ("Name", isRivals ? SeatBadge.NameOf(roller) : ""));
        Total.ShowTerm(Terms.DiceRolled, ("Total", total ?? 0));
    }
}
