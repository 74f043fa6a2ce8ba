/*
 * Lays markers along the path that BoardController returns for a target, and keeps the step count
 * in place on the screen. BoardPicker calls Show in each late frame, with the default target when
 * there is nothing to preview. Lay rearranges the markers only when the target differs from
 * m_Shown, while the number's screen position is worked out in each call as long as the end mark
 * is active.
 */
using System.Globalization;

namespace Qor.Morvex.Board;

/// <summary>Shows where a press would take the pawn: a dot on each tile of the way, and the number of steps on the last.</summary>
public sealed class PathPreview(BoardController board, Label steps) : Component
{
    private static readonly Mesh s_Dot = Mesh.Flat(Sprite.Named("Board/Dot"), 0.3f);

    /// <summary>
    /// Grows to the longest way laid so far; dots that the present way does not need stay inactive
    /// for reuse.
    /// </summary>
    private readonly List<SceneObject> m_Dots = [];
    private readonly SceneObject m_End = new SceneObject("End").With(new MeshRenderer(HighlightView.PickedTile) { Order = DrawOrder.Marks })
        .Hidden();
    private BoardTarget m_Shown;

    /// <summary>Nothing hides it.</summary>
    public void Show(BoardTarget target)
    {
        if (target != m_Shown)
        {
            m_Shown = target;
            // A null path is laid as an empty one, which turns off the dots, the end mark and the
            // number.
            Lay(board.GetHighlightedPathTo(target.Entrances) ?? []);
        }

        if (m_End.Active && Camera.Main is { } camera)
        {
            var end = camera.WorldToScreenPoint(m_End.Position).AsVector2();
            var walker = TileRing.Walker(board);
            end = walker is null ? end : TileRing.NumberAt(end, steps.Widget.ScreenRect.Size, PawnView.BoxOnScreen(walker, camera));
            steps.Widget.ScreenPosition = m_Shown.Room is { } room && TileRing.AroundName(room) is { } name
                ? TileRing.OffName(end, steps.Widget.ScreenRect.Size, name)
                : end;
        }
    }

    protected override void OnCreate() => Object.AddChild(m_End);

    private void Lay(BoardTile[] path)
    {
        // The path's first tile and its staircase tiles are not counted. A path of five tiles
        // without a staircase leaves four: dots on the first three, the end mark on the last, and
        // the number 4.
        var walked = path.Skip(1).Where(tile => tile.Type != TileType.Staircase).ToList();
        while (m_Dots.Count < walked.Count)
        {
            m_Dots.Add(new SceneObject("Dot").With(new MeshRenderer(s_Dot) { Order = DrawOrder.Marks }));
            Object.AddChild(m_Dots[^1]);
        }

        foreach (var (index, dot) in m_Dots.Index())
        {
            dot.Active = index < walked.Count - 1;
            dot.Position = dot.Active ? walked[index].WorldLocation : default;
        }

        m_End.Active = steps.Object.Active = walked.Count > 0;
        if (walked.Count > 0)
        {
            m_End.Position = walked[^1].Location.ToPoint(walked[^1].Type == TileType.Room ? 0.08f : 0.02f);
            steps.Text = walked.Count.ToString(CultureInfo.InvariantCulture);
        }
    }
}
