namespace Qor.Engine.UI;

/// <summary>
/// Something drawn in a widget's rectangle. A widget's graphics draw in the order in which they were added, under its children.
/// </summary>
public abstract class Graphic : UIComponent
{
    /// <summary>Multiplies whatever it draws.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it keeps the pointer from what lies behind it.</summary>
    public bool CatchesPointer { get; set; }

    /// <param name="brush">A command with the widget's transform, bounds, clip and tint already filled in.</param>
    protected internal abstract void Draw(DrawList list, DrawCommand brush);
}
