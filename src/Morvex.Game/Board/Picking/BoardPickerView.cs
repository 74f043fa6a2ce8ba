namespace Qor.Morvex.Board;

/// <summary>Builds what the player picks tiles and rooms with.</summary>
public static class BoardPickerView
{
    private const int AboveAllButtons = 100;

    public static SceneObject Build(BoardController board, FloorPlan plan)
    {
        var (surface, cursor) = (new PointerTarget(), new Button { FocusPriority = AboveAllButtons });
        var steps = Widgets.Text(TextStyle.Strong.In(Palette.Ink)).Sized(32f, 24f).At(Anchor.TopLeft).Pivoted(Anchor.Centre).Hidden();
        var preview = new PathPreview(board, steps.Require<Label>());
        return new SceneObject("Picking").With(preview, new BoardPicker(board, plan, surface, cursor, preview)).Holding(
            Widgets.Layer("BoardPicking", Layers.BoardLabels - 1,
                new Widget("BoardSurface").Filling().With(surface).Hidden(),
                steps,
                new Widget("BoardCursor").Sized(40f, 32f).At(Anchor.TopLeft).Pivoted(Anchor.Centre).With(cursor).Hidden()));
    }
}
