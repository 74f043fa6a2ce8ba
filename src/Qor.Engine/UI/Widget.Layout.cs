/*
 * Gives a widget its frame in the parent's space and its bounds in its own, from the root down.
 * Reading Bounds calls SettleLayout, which has the root arrange itself within the screen;
 * ArrangeWithin turns a Placement into a rectangle, Arrange stores it, and ArrangeChildren passes
 * the work on, to a LayoutGroup for the children that join it. A change of natural size must be
 * followed by InvalidateLayout, or the old measurement stays in use.
 */
namespace Qor.Engine.UI;

// Layout is lazy: a change marks the way up to the root, and the next look at any rectangle settles just what is marked.
public sealed partial class Widget
{
    private IContent? m_Content;
    private bool m_NeedsLayout = true;
    private Rect m_Frame;
    private Rect m_Bounds;
    private Vector2 m_ScreenSize;
    private (float Width, Vector2 Size)? m_Measured;

    public Placement Placement
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateLayout();
            }
        }
    } = new();

    /// <summary>Its rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Bounds
    {
        get
        {
            SettleLayout();
            return m_Bounds;
        }
    }

    /// <summary>As laid out, before any scaling.</summary>
    public Vector2 Size => Bounds.Size;

    internal bool JoinsLayout => Active && !Placement.Floats;

    internal bool HasContent => m_Content is not null;

    /// <summary>
    /// The pivot in the parent's space: a frame from (100, 50) of size (200, 100) with its pivot at
    /// (0.5, 0.5) has bounds from (-100, -50), which gives (200, 100).
    /// </summary>
    private protected override Vector3 LayoutOrigin => new(m_Frame.Min - m_Bounds.Min, 0f);

    /// <summary>For an <see cref="IContent"/> whose natural size has changed.</summary>
    public void InvalidateLayout()
    {
        for (var widget = this; widget is not null; widget = widget.ParentWidget)
        {
            (widget.m_NeedsLayout, widget.m_Measured) = (true, null);
        }
    }

    internal bool HasOwnSize(int axis) => !float.IsNaN(Placement.Size[axis]);

    internal Vector2 MeasureWithMargin(float width) => Measure(width - Placement.Margin.Total.X) + Placement.Margin.Total;

    /// <param name="frame">In the parent's space.</param>
    internal void Arrange(Rect frame)
    {
        var bounds = new Rect(-Placement.Pivot * frame.Size, frame.Size);
        if (frame != m_Frame || bounds != m_Bounds)
        {
            // Children are laid out in this widget's own space, so a frame that merely moves
            // leaves them be; a new size or pivot does not.
            m_NeedsLayout |= bounds != m_Bounds;
            (m_Frame, m_Bounds) = (frame, bounds);
            InvalidateWorld();
        }

        if (m_NeedsLayout)
        {
            // Cleared first, so that a mark made while the children are arranged is kept for the
            // next look.
            m_NeedsLayout = false;
            ArrangeChildren();
        }
    }

    private protected override void OnChildrenChanged() => InvalidateLayout();

    private protected override void SettleLayout()
    {
        var root = this;
        while (root.ParentWidget is { } parent)
        {
            root = parent;
        }

        var screen = Screen.Size;
        if (root.m_NeedsLayout || root.m_ScreenSize != screen)
        {
            root.m_ScreenSize = screen;
            root.ArrangeWithin(new Rect(Vector2.Zero, screen));
        }
    }

    private Vector2 Measure(float width)
    {
        var own = Placement.Size;
        if (HasOwnSize(0) && HasOwnSize(1))
        {
            return own;
        }

        var limit = HasOwnSize(0) ? own.X : width;
        if (m_Measured?.Width != limit)
        {
            m_Measured = (limit, m_Content?.Measure(limit) ?? Vector2.Zero);
        }

        var natural = m_Measured.Value.Size;
        return new Vector2(HasOwnSize(0) ? own.X : natural.X, HasOwnSize(1) ? own.Y : natural.Y);
    }

    private void ArrangeChildren()
    {
        var group = m_Content as LayoutGroup;
        group?.Arrange(m_Bounds);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget child && (group is null || !child.JoinsLayout))
            {
                child.ArrangeWithin(m_Bounds);
            }
        }
    }

    private void ArrangeWithin(Rect parent)
    {
        var placement = Placement;
        var area = placement.Margin.Shrink(parent);
        var size = Vector2.Zero;
        // Width comes first, because the height of wrapped content depends on it: content that
        // takes 120 of a room of 300 is measured again at 120 for its height. Anchors that lie
        // apart beat a size of its own, which beats the content.
        for (var axis = 0; axis < 2; axis++)
        {
            var span = placement.AnchorMax[axis] - placement.AnchorMin[axis];
            var room = placement.Overflows || area.Size[axis] == 0f ? float.PositiveInfinity : area.Size[axis];
            size[axis] = span > 0f ? area.Size[axis] * span
                : HasOwnSize(axis) ? placement.Size[axis]
                : HasContent ? MathF.Min(Measure(axis == 0 ? room : size.X)[axis], room)
                : area.Size[axis];
        }

        // Anchors at 0.25 and 0.75 of an area 400 wide give a size of 200; an attachment of 0.5
        // then puts the left edge at 200 - 100 = 100, on the lower anchor.
        var anchor = area.Min + (area.Size * Vector2.Lerp(placement.AnchorMin, placement.AnchorMax, placement.Attachment));
        Arrange(new Rect(anchor + placement.Offset - (size * placement.Attachment), size));
    }
}
