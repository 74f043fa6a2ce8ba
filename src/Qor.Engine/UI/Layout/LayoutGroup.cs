namespace Qor.Engine.UI;

/// <summary>Places the active children of its widget, in sibling order.</summary>
public abstract class LayoutGroup : UIComponent, IContent
{
    public Insets Padding { get; set => Relayout(ref field, value); }

    public float Gap { get; set => Relayout(ref field, value); }

    /// <summary>Where the children sit along the group when they do not fill it.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    /// <summary>The children to place, gathered before each measuring or arranging.</summary>
    private protected List<Widget> Members { get; } = [];

    public Vector2 Measure(float width)
    {
        Gather();
        return MeasureMembers(width - Padding.Total.X) + Padding.Total;
    }

    internal void Arrange(Rect bounds)
    {
        Gather();
        ArrangeMembers(Padding.Shrink(bounds));
    }

    private protected static float Share(Align align) => align switch
    {
        Align.Start => 0f,
        Align.End => 1f,
        _ => 0.5f,
    };

    private protected abstract Vector2 MeasureMembers(float width);

    private protected abstract void ArrangeMembers(Rect area);

    private void Gather()
    {
        Members.Clear();
        for (var i = 0; i < Widget.Children.Count; i++)
        {
            if (Widget.Children[i] is Widget { JoinsLayout: true } child)
            {
                Members.Add(child);
            }
        }
    }
}
