namespace Qor.Morvex.UI;

/// <summary>The panel of the three category cards, whose confirming button appears once all three are chosen.</summary>
public sealed class SelectSuggestMainPanel(Widget suggestButton) : UIComponent
{
    public bool IsActive => suggestButton.Active;

    public void EnableButton() => suggestButton.Active = true;

    public void DisableButton() => suggestButton.Active = false;

    protected override void OnEnable() => DisableButton();
}
