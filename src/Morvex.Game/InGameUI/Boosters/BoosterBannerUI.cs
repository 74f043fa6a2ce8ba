namespace Qor.Morvex.UI;

/// <summary>Says what an armed hint card is waiting for, with a button to put it back.</summary>
public sealed class BoosterBannerUI(Widget panel, Label text, Widget closeButton) : Component
{
    private BoosterMetadata? m_BoosterMetadata;

    public bool IsShowing => panel.Active;

    public void Show(bool show, bool closeEnabled) => (panel.Active, closeButton.Active) = (show, show && closeEnabled);

    public void SetMetadata(BoosterMetadata metadata)
    {
        m_BoosterMetadata = metadata;
        text.ShowTerm(metadata.GetInstructions());
    }

    public void SetText(string value) => text.Text = value;

    public void OnCloseButtonPressed() => MainController.EventManager.SendEvent(GameEvents.OnBoosterCancelled, m_BoosterMetadata?.m_Id ?? 0);

    protected override void OnCreate() => closeButton.Require<Button>().Clicked += OnCloseButtonPressed;
}
