namespace Qor.Morvex.UI;

/// <summary>
/// Lets a banner stand in the lane that its owner placed it in; where it would cover something of a higher rank that stays in sight
/// (<see cref="InSight"/>), it stands just below that instead, on the first place down the screen that covers none of it. A banner
/// that gives way goes out of sight while that place would lie below the lowest lane, on the controls of the apron, and comes back once
/// its lane is clear.
/// </summary>
public sealed class BannerPlace(bool givesWay = false) : UIComponent
{
    private const float Gap = 8f;

    private Vector2 m_Lane;
    private Vector2? m_Placed;

    protected override void OnLateFrame()
    {
        var placement = Widget.Placement;
        if (placement.Offset != m_Placed)
        {
            m_Lane = placement.Offset;
        }

        var rank = Widget.Require<InSight>().Rank;
        var rect = Widget.ScreenRect;
        rect = new Rect(rect.Min + new Vector2(0f, m_Lane.Y - placement.Offset.Y), rect.Size);
        var drop = 0f;
        for (var moved = true; moved && rect.Max.Y < Screen.Size.Y;)
        {
            moved = false;
            for (var i = 0; i < InSight.All.Count; i++)
            {
                if (InSight.All[i] is { Widget: { IsShowing: true } kept } other && other.Rank < rank && kept != Widget
                    && kept.ScreenRect is var keptRect && keptRect.Intersect(rect) is { Width: >= 1f, Height: >= 1f })
                {
                    var step = keptRect.Max.Y + Gap - rect.Min.Y;
                    (rect, drop, moved) = (new Rect(rect.Min + new Vector2(0f, step), rect.Size), drop + step, true);
                }
            }
        }

        var isOutOfPlace = givesWay && drop > 0f && rect.Max.Y > Screen.Size.Y + NoticeViews.BottomLane + 1f;
        if (Widget.ParentWidget is { } area)
        {
            area.Alpha = isOutOfPlace ? 0f : 1f;
        }

        var lowest = MathF.Max(0f, Screen.Size.Y - rect.Size.Y - (rect.Min.Y - drop));
        var offset = m_Lane + new Vector2(0f, isOutOfPlace ? 0f : MathF.Min(drop, lowest));
        if (offset != placement.Offset)
        {
            Widget.Placement = placement with { Offset = offset };
        }

        m_Placed = offset;
    }
}
