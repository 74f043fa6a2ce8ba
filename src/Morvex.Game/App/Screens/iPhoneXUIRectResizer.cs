namespace Qor.Morvex.UI;

/// <summary>Enlarges its widget on a tall phone.</summary>
public sealed class iPhoneXUIRectResizer(Vector2 amount) : TallScreenAdapter
{
    protected override void Adapt() => Widget.Placement = Widget.Placement with { Size = Widget.Placement.Size + amount };
}
