/*
 * Creates the components and widgets for picking on the board and joins them through their
 * constructors, so that one call returns the whole scene object. BoardPicker receives the same
 * surface, cursor, preview and refusal that go into the tree here, and drives them. The widgets
 * start hidden: the picker turns on the surface and cursor, PathPreview the number, and
 * TileRefusal the notice.
 */
namespace Qor.Morvex.Board;

/// <summary>Builds what the player picks tiles and rooms with.</summary>
public static class BoardPickerView
{
    private const int AboveAllButtons = 100;

    public static SceneObject Build(BoardController board, FloorPlan plan)
    {
        var (surface, cursor) = (new PointerTarget(), new Button { FocusPriority = AboveAllButtons });
        // Pivoted at its centre, because PathPreview sets ScreenPosition to the point where the
        // middle of the number belongs.
        var steps = Widgets.Text(TextStyle.Strong.In(Palette.Ink)).Sized(32f, 24f).At(Anchor.TopLeft).Pivoted(Anchor.Centre).Hidden();
        var preview = new PathPreview(board, steps.Require<Label>());
        var notice = Row(Text(TextStyle.Strong.At(15f)).OneLine().Giving(out Label reason)).Named("Refusal").Padded((14f, 7f)).OnPlate()
            .At(Anchor.TopLeft).Pivoted(Anchor.Centre).Hidden();
        notice.IgnoresPointer = true;
        var refusal = new TileRefusal(board, notice, reason);
        return new SceneObject("Picking").With(preview, refusal, new BoardPicker(board, plan, surface, cursor, preview, refusal)).Holding(
            Widgets.Layer("BoardPicking", Layers.BoardLabels - 1,
                new Widget("BoardSurface").Filling().With(surface).Hidden(),
                steps,
                new Widget("BoardCursor").Sized(TileRing.Size.X, TileRing.Size.Y).At(Anchor.TopLeft).Pivoted(Anchor.Centre).With(cursor)
                    .Hidden(),
                notice));
    }
}
