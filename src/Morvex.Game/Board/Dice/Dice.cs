namespace Qor.Morvex;

/// <summary>One die. It passes on presses of the pointer and releases of the confirm button.</summary>
/// <param name="cube">The object that is turned to show a face.</param>
/// <param name="mesh">What draws it.</param>
public sealed class Dice(SceneObject cube, Component mesh) : PointerTarget
{
    private DiceReactionInterface? m_Callbacks;
    private bool m_IsKeyForDice;

    public SceneObject Cube => cube;

    public Component Mesh => mesh;

    // A confirm key that works another control, or a dialog on top of the dice, is not meant for them, even once that control has
    // gone and left the dice the focus before the key is let go, as the lesson's Got it over the waiting dice. One that only brought
    // the focus into view, after the pointer last pressed some other button, worked nothing, and rolls the dice in sight; unless the
    // game has taken the focus off everything while it brings something else, as a hint card that flies out before the roll.
    private bool HasAttention => Focus.Current?.Object.GetAbove<DiceController>() is not null
        || (Focus.Current is null && !FocusHold.IsWithheld && IsInSight);

    private bool IsInSight => Canvas.WidgetAt(Widget.ScreenRect.Centre)?.GetAbove<DiceController>() is not null;

    public void SetFace(int face) => cube.Get<IDiceFaceInterface>()?.SetDieFace(face);

    public void SetListener(DiceReactionInterface? listener) => m_Callbacks = listener;

    protected override void OnCreate()
    {
        Pressed += _ => m_Callbacks?.PressDice();
        Released += _ => m_Callbacks?.ReleaseDice();
    }

    protected override void OnFrame()
    {
        if (Controls.WasPressed(Shortcuts.Continue))
        {
            m_IsKeyForDice = HasAttention || (Focus.WasJustShown && !FocusHold.IsWithheld && IsInSight);
        }

        if (Controls.WasReleased(Shortcuts.Continue))
        {
            if (m_IsKeyForDice)
            {
                m_Callbacks?.ReleaseDice();
            }

            m_IsKeyForDice = false;
        }
    }
}
