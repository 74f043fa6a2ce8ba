namespace Qor.UI;

/// <summary>Cuts the text of the label on its object to a length, the ellipsis included.</summary>
public sealed class TextCharacterLimiter(int limit) : Component
{
    private const string Ellipsis = "...";

    protected override void OnLateFrame()
    {
        if (Object.Get<Label>() is { } label && label.Text.Length > limit)
        {
            var kept = Math.Max(limit - Ellipsis.Length, 0);
            label.Text = label.Text[..(kept > 0 && char.IsHighSurrogate(label.Text[kept - 1]) ? kept - 1 : kept)] + Ellipsis;
        }
    }
}
