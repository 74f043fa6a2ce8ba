namespace Qor.Morvex.UI;

/// <summary>
/// Answers a press that nothing can take while the game is between two moments, as while a scene loads, a turn begins, a pawn walks,
/// the camera travels, a card flies, a layer fades or an accusation is announced and played out: a wheel turns where the press
/// landed, so that the player sees that the game heard it and is busy, rather than wondering whether it was lost. A press that lands
/// on a control in sight that cannot take it yet is kept for that control besides (<see cref="Pointer.IsKeeping"/>,
/// <see cref="Focus.IsKeeping"/>): the wheel stays for as long as the press is kept, and a click is kept for as long as the game
/// stays busy, so that a press fires late only while the wheel says that it will.
/// </summary>
public sealed partial class BusyCue(Widget wheel) : UIComponent
{
    private const float ShownSeconds = 0.9f;

    private float m_HideAt = float.NegativeInfinity;
    private bool m_IsForKeptPress;
    private bool m_IsForKeptKey;

    // As the player saw it when pressing: what comes up in the frame that brings the press, as a button that it then finds, came
    // too late for it. It is judged only for a press, as the game's business is too much to look over on every frame.
    private bool m_WasBusy;

    public static Widget Build()
    {
        var wheel = LoadingView.Spinner(44f).Named("BusyCue").Hidden();
        return Layer("Busy cue", Layers.Focus + 1, wheel).With(new BusyCue(wheel));
    }

    public bool IsShowing => wheel.Active;

    protected override void OnEnable() => Controls.Pressing += JudgeAsSeen;

    protected override void OnDisable() => Controls.Pressing -= JudgeAsSeen;

    // The pointer's press has been delivered by now; the keys are looked at late, once everything that wants them has had them.
    protected override void OnFrame()
    {
        if (Controls.WasPressed(Key.PointerPrimary) && !IsPressTaken() && (m_WasBusy || IsGameBusy || IsFading(Controls.Pointer)))
        {
            Show(Controls.Pointer);
            m_IsForKeptPress = Pointer.IsKeeping;
        }
        else if (m_IsForKeptPress && Pointer.IsKeeping && (IsGameBusy || IsFading(Controls.Pointer)))
        {
            Pointer.HoldKept();
        }

        WatchUnderPointer();
    }

    // A confirm key that no control took is lost unless answered here, as one that the focus keeps for a control on its way, or
    // one that found no control or a busy game. One that only brought the focus into view on a control has for its answer the
    // words beside the ring, which say what the next press will do, and which go with the ring to what the game offers next.
    protected override void OnLateFrame()
    {
        if (Controls.WasPressed(Shortcuts.Continue) && !Focus.IsTyping
            && (Focus.IsKeeping || Focus.Current is null || ((m_WasBusy || IsGameBusy) && Focus.Unpressed is null)))
        {
            Show(Screen.Size / 2f);
            (m_IsForKeptPress, m_IsForKeptKey) = (false, Focus.IsKeeping);
        }

        m_IsForKeptPress &= Pointer.IsKeeping;
        m_IsForKeptKey &= Focus.IsKeeping;
        wheel.Active &= Clock.RealTime < m_HideAt || m_IsForKeptPress || m_IsForKeptKey;
    }

    private void JudgeAsSeen() =>
        m_WasBusy = (Controls.WasPressed(Key.PointerPrimary) || Controls.WasPressed(Shortcuts.Continue)) && IsGameBusy;

    private void Show(Vector2 point)
    {
        (wheel.Active, wheel.ScreenPosition, m_HideAt) = (true, point, Clock.RealTime + ShownSeconds);
    }
}
