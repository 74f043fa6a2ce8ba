namespace Qor.Engine.UI;

/// <summary>A row or a column. When its children do not fit, those with no size of their own give way in proportion.</summary>
public sealed class StackLayout(Axis axis) : LayoutGroup
{
    private readonly int m_Along = (int)axis;
    private readonly int m_Across = 1 - (int)axis;

    /// <summary>Where the children sit across the stack.</summary>
    public Align Align { get; set => Relayout(ref field, value); } = Align.Stretch;

    private float Gaps => Gap * Math.Max(Members.Count - 1, 0);

    private protected override Vector2 MeasureMembers(float width)
    {
        Span<Vector2> sizes = stackalloc Vector2[Members.Count];
        var length = NaturalSizes(sizes, width);
        if (axis == Axis.Horizontal && length > width)
        {
            length = Distribute(sizes, width);
        }
        else if (axis == Axis.Horizontal && float.IsFinite(width) && Grows())
        {
            // Shares of the width may be narrower than a child's text, which then wraps: the row is as high as it will be
            // once arranged across that width, though it keeps its natural length.
            Span<Vector2> shared = stackalloc Vector2[Members.Count];
            sizes.CopyTo(shared);
            Distribute(shared, width);
            for (var i = 0; i < Members.Count; i++)
            {
                sizes[i].Y = MathF.Max(sizes[i].Y, shared[i].Y);
            }
        }

        var size = Vector2.Zero;
        size[m_Along] = length;
        foreach (var each in sizes)
        {
            size[m_Across] = MathF.Max(size[m_Across], each[m_Across]);
        }

        return size;
    }

    private protected override void ArrangeMembers(Rect area)
    {
        Span<Vector2> sizes = stackalloc Vector2[Members.Count];
        NaturalSizes(sizes, area.Width);
        var corner = area.Min;
        corner[m_Along] += (area.Size[m_Along] - Distribute(sizes, area.Size[m_Along])) * Share(Justify);
        for (var i = 0; i < Members.Count; i++)
        {
            var size = sizes[i];
            if (!Members[i].HasOwnSize(m_Across)
                && (Align == Align.Stretch || !Members[i].HasContent || size[m_Across] > area.Size[m_Across]))
            {
                size[m_Across] = area.Size[m_Across];
            }

            corner[m_Across] = area.Min[m_Across] + ((area.Size[m_Across] - size[m_Across]) * Share(Align));
            Members[i].Arrange(Members[i].Placement.Margin.Shrink(new Rect(corner, size)));
            corner[m_Along] += size[m_Along] + Gap;
        }
    }

    private bool Grows() => Members.Exists(member => member.Placement.Grow > 0f);

    private float NaturalSizes(Span<Vector2> sizes, float width)
    {
        var length = Gaps;
        for (var i = 0; i < Members.Count; i++)
        {
            sizes[i] = Members[i].MeasureWithMargin(width);
            length += sizes[i][m_Along];
        }

        return length;
    }

    /// <summary>Grows or squeezes the sizes to a length, and answers the length that they then take.</summary>
    private float Distribute(Span<Vector2> sizes, float available)
    {
        var (rigid, yielding, shares) = (Gaps, 0f, 0f);
        for (var i = 0; i < Members.Count; i++)
        {
            var grow = Members[i].Placement.Grow;
            shares += grow;
            rigid += grow == 0f && Members[i].HasOwnSize(m_Along) ? sizes[i][m_Along] : 0f;
            yielding += grow == 0f && !Members[i].HasOwnSize(m_Along) ? sizes[i][m_Along] : 0f;
        }

        var squeeze = yielding > 0f ? Maths.Clamp01((available - rigid) / yielding) : 1f;
        var spare = MathF.Max(available - rigid - yielding, 0f);
        var length = Gaps;
        for (var i = 0; i < Members.Count; i++)
        {
            var (member, natural) = (Members[i], sizes[i][m_Along]);
            sizes[i][m_Along] = member.Placement.Grow > 0f
                ? spare * member.Placement.Grow / shares
                : member.HasOwnSize(m_Along) ? natural : natural * squeeze;
            length += sizes[i][m_Along];
            if (axis == Axis.Horizontal && sizes[i].X < natural)
            {
                sizes[i].Y = member.MeasureWithMargin(sizes[i].X).Y;
            }
        }

        return length;
    }
}
