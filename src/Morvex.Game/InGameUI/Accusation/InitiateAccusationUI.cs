namespace Qor.Morvex.UI;

/// <summary>
/// Up while an accusation is on offer, which lights the <see cref="AccuseButton"/>. It also says when the pawn cannot move.
/// </summary>
public sealed class InitiateAccusationUI(Widget youCannotMove, SuggestionBackgroundScript backdrop) : Component
{
    public const string CanvasName = "InitiateAccusationUI";

    public static Widget Build(SuggestionBackgroundScript backdrop)
    {
        var notice = Row(Icon(Icons.Alert, Palette.No), Text(Terms.YouCannotMove, TextStyle.Name.In(Palette.Ink))).Aligned(Align.Centre)
            .Gap(12f).Padded((28f, 16f)).OnPaper().Hidden();

        // Under the table's bars: it keeps clicks from the board only.
        var shield = Layer("ClickShield", SuggestionScreens.BackdropOrder - 1).On(new Shape(Colour.Clear));
        return Layer(CanvasName, Layers.Screens, shield, TableArea.Build(notice))
            .With(new UICanvasStateMachine(), new InitiateAccusationUI(notice, backdrop)).Hidden();
    }

    public void DisplayLocalPlayerMovementBlocked(bool isBlocked) => youCannotMove.Active = isBlocked;

    protected override void OnEnable() => backdrop.SetBlurredBackground(true);

    protected override void OnDisable() => backdrop.SetBlurredBackground(false);
}
