/*
 * Draws a dot as a filled image over a permanent outline; SetDotFill switches only the filling.
 */
namespace Qor.Morvex.UI;

/// <summary>One card of a known-card counter.</summary>
public sealed class DadoSheetCardDot(Image dotFilled) : Component
{
    private const float Size = 7f;

    public static Widget Build()
    {
        // White, so that the colour given to SetDotColour comes out untinted. It starts off,
        // leaving just the outline.
        var filled = new Image { Shape = new Shape(Colour.White, Size), Enabled = false };
        var empty = new Image { Shape = new Shape(Colour.Clear, Size, Stroke: Palette.FadedInk, StrokeWidth: 1f) };
        return new Widget("Dot").Sized(Size).With(empty, filled, new DadoSheetCardDot(filled));
    }

    public void SetDotColour(Colour colour) => dotFilled.Colour = colour.Shaded(0.8f);

    public void SetDotFill(bool isFilled) => dotFilled.Enabled = isFilled;
}
