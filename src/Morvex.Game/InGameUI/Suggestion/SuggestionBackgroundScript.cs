namespace Qor.Morvex.UI;

/// <summary>The room picture behind the suggestion and accusation screens.</summary>
public sealed class SuggestionBackgroundScript : Component
{
    public void Show(bool isShown) => Object.Active = isShown;
}
