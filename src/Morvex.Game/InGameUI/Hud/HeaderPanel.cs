namespace Qor.Morvex.UI;

/// <summary>The heading of a block of a screen.</summary>
public sealed class HeaderPanel(Label headingText) : Component
{
    public void SetupPanel(string term) => headingText.ShowTerm(term);
}
