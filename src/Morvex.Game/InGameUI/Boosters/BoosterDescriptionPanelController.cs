namespace Qor.Morvex.UI;

/// <summary>Shows what a hint card does. Each of its children is named after the card that it describes.</summary>
public sealed class BoosterDescriptionPanelController : Component
{
    public void Show(int boosterId)
    {
        foreach (var panel in Object.Children)
        {
            panel.Active = MainController.BoosterController?.GetBoosterByName(panel.Name)?.Id == boosterId;
        }
    }

    public void Hide() => Show(0);
}
