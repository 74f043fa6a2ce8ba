/*
 * Assembles the local player's layer and wires it to its controller. The helpers hand their
 * buttons and view back through out parameters, because the controller needs them at construction
 * and its handlers can be attached only afterwards. The bar sits in a table area that fades while
 * the bar slides. The cancel button stands beside that area and the end-turn button has an area of
 * its own, so neither follows the bar's animation.
 */
using static Qor.Morvex.UI.MainPlayerHUDController;

namespace Qor.Morvex.UI;

/// <summary>
/// Builds the bottom bar: the local portrait and the buttons that accuse and end a turn; and the hint cards' tab.
/// </summary>
public static class MainPlayerHUDView
{
    /// <param name="hintCards">What the tab shows while it is open.</param>
    public static SceneObject Build(Widget hintCards, Widget hintGlow)
    {
        var marks = new PortraitMarks(32f);
        var player = Player(marks, out var view, out var playerButton);
        var tab = TabButton().PressedBy(Shortcuts.HintCards).Holding(hintGlow).With(new Canvas(Layers.Sheet - 1))
            .Giving(out Button tabButton);
        // One layer below the sheet, like the tab's button, so an open sheet covers both.
        var cards = Group(hintCards).Named("HintCards").With(new Canvas(Layers.Sheet - 1));
        var bar = Group(player, tab, cards, AccuseButton.Build());
        var table = TableArea.Build(bar);
        var cancel = QuietButton(Terms.CancelAccusation, icon: Icons.Back).At(Anchor.TopLeft, 16f, TableArea.BelowTopBar)
            .Giving(out Button cancelButton);
        var hud = new MainPlayerHUDController
        {
            Portrait = view,
            Marks = marks,
            MainAnimator = HudAnimation.Sliding(table, bar, 140f, MoveInUp),
            TabAnimator = cards.Add(TabAnimator(cards)),
            OpenCloseButton = tabButton,
            CancelAccusationButton = cancel.PressedByBackKey().With(new Canvas(Layers.Screens + 50)).Hidden(),
        };
        // The controller exists only from here on, so its handlers could not be passed while the
        // buttons were being built.
        playerButton.Clicked += hud.OnPlayerButtonClicked;
        tabButton.Clicked += hud.OnOpenCloseButtonPressed;
        cancelButton.Clicked += hud.OnCancelButtonPressed;
        return Layer("MainPlayerHUD", Layers.Hud, table, cancel, EndTurn()).With(hud.MainAnimator, hud);
    }

    private static Widget Player(PortraitMarks marks, out MainPlayerView view, out Button button)
    {
        // The plate starts 42 units inside the medallion's right edge and pads its text by 52,
        // which leaves 10 clear. At size 120 the plate begins at 78 and its text at 130; at size
        // 104 they begin at 62 and 114.
        var size = IsPortrait ? 104f : 120f;
        var plate = Column(
            Text(TextStyle.Name).Left().OneLine().High(28f).Giving(out Label name),
            Text(TextStyle.Strong.At(14f)).Left().OneLine().High(18f).Giving(out Label you))
            .Gap(0f).Justified(Align.Centre).Padded((52f, 0f, 10f, 0f)).Sized(222f, 64f).At(Anchor.BottomLeft, size - 42f, -12f)
            .On(new Shape(Palette.Dusk.WithAlpha(0.96f), 8f, Stroke: Palette.DarkBrass, StrokeWidth: 1f));
        var tag = Group(Text(Terms.You, TextStyle.Strong.At(14f)).OneLine()).Sized(88f, 24f).At(Anchor.Bottom, 0f, 4f)
            .With(new Image { Shape = new Shape(Palette.Panel, 12f, Stroke: Palette.DarkBrass, StrokeWidth: 1f) });
        var medallion = Medallion(size, out var portrait, out _).Named("Your cards").AsButton().Giving(out button).Holding(tag, marks.Root);
        button.FocusPriority = -2;
        // The plate and the tag are both built, and the view shows one or the other each frame by
        // the width of the table.
        view = new MainPlayerView { Portrait = portrait, FullName = name, You = you, Plate = plate, Tag = tag };
        return Group(plate, medallion).Named("Player").Sized(size).At(Anchor.BottomLeft, 16f, -12f).With(view);
    }

    private static Widget TabButton()
    {
        var arrow = Icon(Icons.Down, Palette.Brass, 18f);
        // Runs on unscaled time because opening the tab asks for the engine to be paused, and the
        // caret has to turn during that pause.
        var animator = new Animator { UsesUnscaledTime = true }
            .State("Up", new Clip(0f).Set(arrow, Channel.ScaleY, 1f))
            .State("Down", new Clip(0.15f).Track(arrow, Channel.ScaleY, (0f, 1f), (0.15f, -1f)))
            .Go("Up", "Down", When.False(PointUp)).Go("Down", "Up", When.True(PointUp));
        // Matches a closed tab, since PointCaret sets this to the opposite of Open.
        animator.SetBool(PointUp, true);
        return Row(arrow, Text(Terms.HintCardsTab, TextStyle.Strong.At(14f)).OneLine()).Named("Hints").Gap(4f).Justified(Align.Centre)
            .Sized(IsPortrait ? 92f : 104f, 36f)
            .At(Anchor.TopLeft, 16f, TableArea.BelowTopBar)
            .AsQuietButton().Tuned<Button>(button => button.FocusPriority = -2).With(animator);
    }

    /// <summary>
    /// Opening doubles as the resting state of an open tab: it has no exit on finishing, only on
    /// Open turning false. Closing does go on to Closed by itself, and a tab reopened halfway
    /// returns to Opening. Unscaled time keeps the slide moving through the pause that opening
    /// requests.
    /// </summary>
    private static Animator TabAnimator(Widget cards) => new Animator { UsesUnscaledTime = true }
        .State("Closed", new Clip(0f).Set(cards, Channel.Alpha, 0f))
        .State(Opening, new Clip(0.25f).Track(cards, Channel.Alpha, (0f, 0f), (0.15f, 1f))
            .Track(cards, Channel.X, (0f, -120f), (0.25f, 0f, Ease.Out)))
        .State(Closing, new Clip(0.2f).Track(cards, Channel.Alpha, (0f, 1f), (0.2f, 0f))
            .Track(cards, Channel.X, (0f, 0f), (0.2f, -120f, Ease.In)))
        .GoFromAnywhere(Opening, When.True(Open))
        .Go(Opening, Closing, When.False(Open))
        .Go(Closing, "Closed", When.Finished);

    private static Widget EndTurn()
    {
        // Made before the button, which takes its handler at once, and attached to the whole area,
        // so that Show and Hide switch the area together with the button.
        var ui = new EndTurnUI();
        var button = MainButton(Terms.EndTurn, ui.OnEndTurnPressed, Icons.Tick).Sized(IsPortrait ? 300f : 200f, 56f).PoppingIn();
        // The canvas is one step below the hand's, so cards are drawn over the button. It starts
        // hidden until Show is called.
        return TableArea.Build(IsPortrait ? button.At(Anchor.Bottom, 0f, -260f) : button.At(Anchor.BottomRight, -16f, -132f))
            .Named("EndTurn").With(new Canvas(HandView.Order - 1), ui).Hidden();
    }
}
