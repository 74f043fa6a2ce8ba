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
        OnLocalize();
    }

    /// <summary>Takes the place of a card's instructions.</summary>
    public void SetText(string value) => (m_BoosterMetadata, text.Text) = (null, value);

    // Whether the console has a wording of its own depends on the language.
    public void OnLocalize()
    {
        if (m_BoosterMetadata is { } card)
        {
            text.ShowTerm(card.GetInstructions());
        }
    }

    public void OnCloseButtonPressed() =>
        MainController.EventManager.SendEvent(GameEvents.OnBoosterCancelled, m_BoosterMetadata?.m_Id ?? 0);

    protected override void OnCreate() => closeButton.Require<Button>().Clicked += OnCloseButtonPressed;

    protected override void OnEnable() => Localiser.Changed += OnLocalize;

    protected override void OnDisable() => Localiser.Changed -= OnLocalize;
}
