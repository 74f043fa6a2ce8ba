namespace Qor.Morvex.UI;

/// <summary>Keeps its place in the bottom bar, and can be pressed whenever the rules offer the local player an accusation.</summary>
public sealed class AccuseButton(Button button) : UIComponent
{
    private UICanvasStateMachine? m_Offer;

    public static Widget Build() => DangerButton(Terms.AccuseButton, icon: Icons.Alert).Giving(out Button button)
        .At(Anchor.BottomRight, -16f, -16f).With(new UIButtonEvent(GameEvents.OnInitiateAccusation), new AccuseButton(button));

    protected override void OnFirstFrame()
    {
        button.FocusPriority = -3;
        m_Offer = MainController.UI.FindCanvas(nameof(InitiateAccusationUI));
        Widget.Active = !MainController.GameSettings.IsCouchHost();
    }

    protected override void OnLateFrame()
    {
        button.Interactable = m_Offer is { IsAwake: true };
        Widget.Wide(TableArea.ButtonWidth);
    }
}
