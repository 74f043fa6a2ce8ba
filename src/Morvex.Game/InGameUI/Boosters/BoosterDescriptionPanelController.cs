namespace Qor.Morvex.UI;

/// <summary>Shows what a hint card does. Each of its children is named after the card that it describes.</summary>
public sealed class BoosterDescriptionPanelController : Component
{
    private readonly Dictionary<int, SceneObject> m_BoosterDescriptionPanels = [];

    public void SetupPanels()
    {
        foreach (var panel in Object.Children)
        {
            if (MainController.BoosterController?.GetBoosterByName(panel.Name) is { } booster)
            {
                m_BoosterDescriptionPanels[booster.Id] = panel;
            }
        }

        Hide();
    }

    public void Show(int boosterId) => m_BoosterDescriptionPanels.GetValueOrDefault(boosterId)?.Active = true;

    public void Hide()
    {
        foreach (var panel in Object.Children)
        {
            panel.Active = false;
        }
    }

    protected override void OnFirstFrame() => SetupPanels();
}
