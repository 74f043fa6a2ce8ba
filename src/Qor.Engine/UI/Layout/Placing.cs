namespace Qor.Engine.UI;

/// <summary>Says where a widget goes, in the expression that builds it. Units grow rightward and downward.</summary>
public static class Placing
{
    public static Widget Sized(this Widget widget, float width, float height) =>
        widget.Placed(widget.Placement with { Size = new Vector2(width, height) });

    public static Widget Sized(this Widget widget, float side) => widget.Sized(side, side);

    public static Widget Wide(this Widget widget, float width) => widget.Sized(width, widget.Placement.Size.Y);

    public static Widget High(this Widget widget, float height) => widget.Sized(widget.Placement.Size.X, height);

    /// <summary>Puts a point of the widget on the same point of its parent, then shifts it.</summary>
    public static Widget At(this Widget widget, Vector2 anchor, float x = 0f, float y = 0f) =>
        widget.Placed(widget.Placement with { AnchorMin = anchor, AnchorMax = anchor, Attachment = anchor, Offset = new Vector2(x, y) });

    /// <summary>Chooses another point of the widget to sit on its anchor.</summary>
    public static Widget AttachedBy(this Widget widget, Vector2 point) => widget.Placed(widget.Placement with { Attachment = point });

    public static Widget Pivoted(this Widget widget, Vector2 pivot) => widget.Placed(widget.Placement with { Pivot = pivot });

    /// <summary>Stretches between two anchors. Along an axis where they agree it keeps its size and sits there.</summary>
    public static Widget Spanning(this Widget widget, Vector2 from, Vector2 to) =>
        widget.Placed(widget.Placement with { AnchorMin = from, AnchorMax = to, Attachment = from });

    public static Widget Filling(this Widget widget, Insets margin = default) =>
        widget.Spanning(Anchor.TopLeft, Anchor.BottomRight).Margin(margin);

    public static Widget Margin(this Widget widget, Insets margin) => widget.Placed(widget.Placement with { Margin = margin });

    public static Widget Growing(this Widget widget, float share = 1f) => widget.Placed(widget.Placement with { Grow = share });

    public static Widget Floating(this Widget widget) => widget.Placed(widget.Placement with { Floats = true });

    public static Widget Overflowing(this Widget widget) => widget.Placed(widget.Placement with { Overflows = true });

    public static Widget Gap(this Widget group, float gap) => group.Tuned<LayoutGroup>(layout => layout.Gap = gap);

    public static Widget Padded(this Widget group, Insets padding) => group.Tuned<LayoutGroup>(layout => layout.Padding = padding);

    public static Widget Justified(this Widget group, Align along) => group.Tuned<LayoutGroup>(layout => layout.Justify = along);

    public static Widget Aligned(this Widget stack, Align across) => stack.Tuned<StackLayout>(layout => layout.Align = across);

    /// <summary>Adjusts a component that the widget must have.</summary>
    public static Widget Tuned<T>(this Widget widget, Action<T> adjust)
        where T : class
    {
        adjust(widget.Require<T>());
        return widget;
    }

    private static Widget Placed(this Widget widget, Placement placement)
    {
        widget.Placement = placement;
        return widget;
    }
}
