/*
 * Lays a floating wash over a control's widget and recolours it late in each frame from the
 * control's state. The wash's shape is read once, on creation, so a later change to the control's
 * outline does not reach it.
 */
namespace Qor.Morvex.Theme;

/// <summary>Washes a control light under the pointer, dark while pressed and dull when it cannot be used.</summary>
public sealed class ControlLook(Control control) : Component
{
    private static readonly Colour s_Hovered = Colour.White.WithAlpha(0.12f);
    private static readonly Colour s_Pressed = Colour.Black.WithAlpha(0.25f);
    private static readonly Colour s_Disabled = Colour.Hex(0x2A3540).WithAlpha(0.66f);

    private readonly Image m_Wash = new() { Colour = Colour.Clear };

    protected override void OnCreate()
    {
        // Soft-edged shapes are passed over; with no hard-edged one, the wash gets plain corners
        // of 8.
        var outline = Object.Components.OfType<Image>().Select(image => image.Shape).FirstOrDefault(shape => shape is { Softness: 0f });
        m_Wash.Shape = new Shape(Colour.White, outline?.Corner ?? 8f, outline?.CutCorners ?? false);
        Object.AddChild(new Widget("Wash").Floating().With(m_Wash));
    }

    /// <summary>
    /// The order decides: a disabled control stays dull even under the pointer.
    /// </summary>
    protected override void OnLateFrame() => m_Wash.Colour =
        !control.Interactable ? s_Disabled
        : !control.IsHovered || !control.IsUsable ? Colour.Clear
        : control.IsPressed ? s_Pressed
        : s_Hovered;
}
