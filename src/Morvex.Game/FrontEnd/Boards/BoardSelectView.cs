/*
 * Builds the whole board choice screen in one pass. The tiles, arrows, pips and Play behaviour
 * share one ScrollView, whose SnapIndex says which board is highlighted; Turn changes it, and
 * CarouselLook follows it to brighten or dim each tile and pip. The player count buttons and the
 * back button report to the BoardSelectController, which the caller also receives. The order
 * inside Build matters: the carousel has to exist before its tiles, and the tiles before the pips.
 */
namespace Qor.Morvex.UI;

/// <summary>A carousel of the boards' posters, over the options of the chosen mode and the Play button.</summary>
public static class BoardSelectView
{
    /// <summary>
    /// Worked out anew at each use, so the window's height, the tiles and the arrows' offsets
    /// follow one size: the window is 484 high in portrait and 404 in landscape.
    /// </summary>
    private static Vector2 TileSize => IsPortrait ? new Vector2(400f, 460f) : new Vector2(560f, 380f);

    /// <param name="backdrop">Shows the highlighted board behind the menus.</param>
    public static Widget Build(MainMenuController menu, Image backdrop, out BoardSelectController controller)
    {
        var strip = Row().Gap(IsPortrait ? 16f : 32f);
        var window = Scrolling(Axis.Horizontal, strip, snaps: true).Giving(out ScrollView carousel)
            .Spanning(Anchor.Left, Anchor.Right).High(TileSize.Y + 24f);
        // The strip is filled only now because each tile needs the carousel, which is handed out
        // once the window around the strip is built.
        strip.Holding(Boards().Select((board, index) => Tile(board, index, carousel)));

        var play = MainButton(Terms.ChooseBoard).Sized(260f, 56f).Giving(out Button playButton);
        // Only a sideways step in portrait turns the carousel and gives true; any other step gives
        // false without calling Turn.
        playButton.Steering = step => step.X != 0f && IsPortrait && Turn(carousel, (int)step.X);
        var playBehaviour = new BoardPlayButtonPressed(playButton, carousel);
        // A tile without a board leaves the backdrop's picture as it is.
        playBehaviour.Highlighted += tile => backdrop.Sprite = tile.Board is { } board ? Sprite.Named(board.MenuPicture) : backdrop.Sprite;

        var hints = HintSwitchView.Build(HintCardEnableToggle.GameMode.SinglePlayerGame, out var hintToggle);
        var markers = BoardSelectController.PlayerCounts.Select(_ => Marker()).ToList();
        var picker = Row().Gap(8f);
        var title = Text(TextStyle.Title.At(36f)).Giving(out Label titleText);
        // The local copy is needed because Leave captures it, and a local function cannot capture
        // an out parameter. The controller gets the picker while it is still empty, since the
        // count buttons in it need the controller first.
        var select = controller = new BoardSelectController
        {
            PlayButton = playBehaviour,
            HintCardToggle = hintToggle,
            TopBarText = titleText,
            PlayerCountPicker = picker,
            PlayerCountMarkers = markers,
        };
        // The markers were made from the same list of counts, so Zip gives each count its own
        // marker as long as both keep that order.
        picker.Holding(BoardSelectController.PlayerCounts.Zip(markers, (count, marker) => CountButton(select, count, marker)));

        var options = (IsPortrait ? Column(hints, picker, play).Aligned(Align.Centre) : Row(hints, picker, play)).Gap(16f);
        return Group(
            Shield(),
            MenuPieces.Header(title, Leave),
            Group(window, Arrow(carousel, -1), Arrow(carousel, 1)).Filling((0f, 88f, 0f, IsPortrait ? 230f : 150f)),
            Pips(carousel).At(Anchor.Bottom, 0f, IsPortrait ? -226f : -134f),
            options.At(Anchor.Bottom, 0f, -48f)).Named("BoardSelect").With(playBehaviour, select).PoppingIn().Hidden();

        void Leave()
        {
            select.OnBackButtonPressed();
            menu.OnHomeButtonPressed();
        }
    }

    /// <summary>
    /// Without metadata there are no tiles. OfType drops null entries before Build numbers the
    /// tiles, so an index is a place in the strip: if the second of three boards is null, the third
    /// gets index 1.
    /// </summary>
    private static IEnumerable<MorvexBoardThemeMetaData> Boards() => MainController.BoardsMetaData is { } boards
        ? Enumerable.Range(0, boards.NumberOfBoards).Select(boards.GetBoardByIndex).OfType<MorvexBoardThemeMetaData>()
        : [];

    /// <summary>
    /// Moves by a relative step, so step -1 at index 2 snaps to 1. The constant true lets the Play
    /// button's steering end on this call.
    /// </summary>
    private static bool Turn(ScrollView carousel, int step)
    {
        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        carousel.SnapTo(carousel.SnapIndex + step);
        return true;
    }

    private static Widget Tile(MorvexBoardThemeMetaData board, int index, ScrollView carousel)
    {
        var picture = Picture(fit: PictureFit.Cover).Giving(out Image poster).Filling((14f, 14f, 14f, 68f));
        picture.Clips = true;
        var name = Text(TextStyle.Title.In(Palette.Ink)).OneLine().Giving(out Label title)
            .Spanning(Anchor.BottomLeft, Anchor.BottomRight).High(60f).Margin((16f, 0f, 16f, 8f));
        var element = new BoardElement(poster, title) { BoardID = board.m_BoardId };
        var tile = Group(picture, name).Named($"Board {board.m_BoardId}").Sized(TileSize.X, TileSize.Y).OnPaper().AsButton(Press)
            .With(element);
        var shade = Group().With(new Image { Shape = new Shape(Palette.Night.WithAlpha(0.55f), 12f, CutCorners: true) });
        return tile.Holding(shade).With(new CarouselLook(carousel, index, shade));

        // A press on the highlighted tile chooses its board; on another tile it only brings that
        // tile forward. From index 1, a press on tile 3 turns by 2.
        void Press()
        {
            if (carousel.SnapIndex == index)
            {
                element.OnBoardClick();
            }
            else
            {
                Turn(carousel, index - carousel.SnapIndex);
            }
        }
    }

    /// <summary>
    /// The sign of the step picks the name, the icon and the side: in landscape, -1 puts the arrow
    /// 280 + 56 = 336 left of the centre.
    /// </summary>
    private static Widget Arrow(ScrollView carousel, int step) =>
        IconButton(step < 0 ? "PreviousBoard" : "NextBoard", step < 0 ? Icons.Back : Icons.Forward, () => Turn(carousel, step), 56f)
            .Tuned<Button>(button => button.Focusable = false)
            .At(Anchor.Centre, step * ((TileSize.X / 2f) + (IsPortrait ? 32f : 56f)));

    /// <summary>
    /// Makes one pip for each child of the carousel, so it has to be called after the strip is
    /// filled.
    /// </summary>
    private static Widget Pips(ScrollView carousel) => Row(carousel.Content.Children.Select(
        (_, index) => Block(Palette.Brass, 6f).Sized(12f).With(new CarouselLook(carousel, index)))).Gap(10f);

    private static Widget Marker() =>
        Group().With(new Image { Shape = new Shape(Palette.Brass.WithAlpha(0.22f), 8f, CutCorners: true, Palette.Brass, 2.5f) }).Hidden();

    /// <summary>
    /// The handler receives the button widget, not the count, which appears only in the caption and
    /// in names such as "3 Player".
    /// </summary>
    private static Widget CountButton(BoardSelectController select, int count, Widget marker)
    {
        var isAny = count == BoardSelectController.AnyNumberOfPlayers;
        var caption = Text(TextStyle.Strong.At(17f)).OneLine().Filling((8f, 0f))
            .Tuned<Label>(label => label.ShowTerm(isAny ? Terms.AnyPlayers : Terms.PlayerCount, ("Count", count)));
        var button = Group(marker, caption).Named(isAny ? "Any Player" : $"{count} Player").Sized(140f, 56f);
        return button.AsQuietButton(() => select.NumOfPlayersScrollViewChanged(button));
    }
}
