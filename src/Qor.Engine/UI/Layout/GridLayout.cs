/*
 * Measures and places equal cells, working out the columns anew from the width given each time, so
 * an automatic grid may wrap differently if the two widths differ.
 */
namespace Qor.Engine.UI;

/// <summary>Cells of one size, row by row. With 0 columns it takes as many as fit.</summary>
public sealed class GridLayout(Vector2 cell, int columns = 0) : LayoutGroup
{
    private protected override Vector2 MeasureMembers(float width)
    {
        var across = ColumnsIn(width);
        return Extent(Math.Min(across, Members.Count), (Members.Count + across - 1) / across);
    }

    private protected override void ArrangeMembers(Rect area)
    {
        var across = ColumnsIn(area.Width);
        for (var i = 0; i < Members.Count; i++)
        {
            var (row, column) = Math.DivRem(i, across);
            // Justifies each row by itself: 5 members in 3 columns indent the last row for 2
            // cells.
            var indent = (area.Width - Extent(Math.Min(across, Members.Count - (row * across)), 1).X) * Share(Justify);
            Members[i].Arrange(new Rect(area.Min + new Vector2(indent, 0f) + ((cell + new Vector2(Gap)) * new Vector2(column, row)), cell));
        }
    }

    /// <summary>
    /// The last cell needs no gap, so one is added to the width: cells of 100, gap 10 and width 320
    /// give 330.5 / 110, so 3. Infinite width puts all members in one row.
    /// </summary>
    private int ColumnsIn(float width) =>
        columns > 0 ? columns : (int)Math.Clamp((width + Gap + 0.5f) / (cell.X + Gap), 1f, Math.Max(Members.Count, 1));

    /// <summary>
    /// With no members the trailing gap would leave a negative size, hence the floor at zero.
    /// </summary>
    private Vector2 Extent(int across, int down) =>
        Vector2.Max(((cell + new Vector2(Gap)) * new Vector2(across, down)) - new Vector2(Gap), Vector2.Zero);
}
