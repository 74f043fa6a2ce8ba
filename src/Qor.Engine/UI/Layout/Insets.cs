namespace Qor.Engine.UI;

/// <summary>Space along the four edges of a rectangle. Written as one number, as <c>(horizontal, vertical)</c> or as all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Vector2 Near => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static implicit operator Insets((float X, float Y) both) => new(both.X, both.Y, both.X, both.Y);

    public static implicit operator Insets((float Left, float Top, float Right, float Bottom) each) =>
        new(each.Left, each.Top, each.Right, each.Bottom);

    public Rect Shrink(Rect outer) => new(outer.Min + Near, Vector2.Max(outer.Size - Total, Vector2.Zero));
}
