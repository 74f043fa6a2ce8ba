namespace Qor.Morvex.UI;

/// <summary>Sizes the label on its object by its text's length, for lettering that is scaled down onto a surface.</summary>
public sealed class TextMeshBestfit : Component
{
    private const int WideGlyphBudget = 1500;
    private const int NarrowGlyphBudget = 3600;

    protected override void OnEnable()
    {
        var label = Object.Require<Label>();
        var budget = MainController.Preferences.PCLanguage is "Simplified Chinese" or "Japanese" ? WideGlyphBudget : NarrowGlyphBudget;
        label.Size = label.Text.Length == 0 ? 0 : budget / label.Text.Length;
    }
}
