namespace Qor.Engine.UI;

/// <summary>Text in one style.</summary>
/// <param name="Colour">Replaces the label's colour, but not its opacity.</param>
/// <param name="Size">In place of the label's size; 0 for the label's own.</param>
internal readonly record struct TextSpan(
    string Text, Font Font, Colour? Colour = null, float Size = 0f, bool Struck = false, bool Underlined = false, string? Link = null);
