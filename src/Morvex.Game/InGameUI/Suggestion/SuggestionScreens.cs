namespace Qor.Morvex.UI;

/// <summary>Every screen of a suggestion, from the first pick to the card that answers it.</summary>
public static class SuggestionScreens
{
    public const string InitiateCanvas = "InitiateSuggestionUI";

    /// <summary>Under the table's bars, so that the players can be seen to answer.</summary>
    public const int BackdropOrder = Layers.Hud - 20;

    public static SceneObject Build(out SuggestionBackgroundScript backdrop) => new SceneObject("Suggestion").Holding(
        SuggestionBackgroundView.Build("SuggestionBackground", BackdropOrder, out backdrop, SuggestionCardsUI.Build()),
        InitiateButton(),
        new SelectSuggestionUI(backdrop).Root,
        RespondScreen(),
        new RevealSuggestionCardUI().Root);

    /// <summary>Puts a term on the banner, at the edge of the apron.</summary>
    /// <param name="outlastsStep">Whether the words still hold in the next steps of the turn, as a suggestion does while it is answered.</param>
    public static void Announce(
        this InfoPopUpOneLiner banner, string term,
        InfoPopUpOneLiner.AppearAnimationType animation = InfoPopUpOneLiner.AppearAnimationType.Appear, bool outlastsStep = false) =>
        banner.Show(animation, UITextParser.TemplateOf(term), InfoPopUpOneLiner.Location.Bottom, outlastsStep);

    /// <summary>Puts a button where the steps after the choice have theirs: on the apron, clear of the table's bottom bar.</summary>
    public static Widget OnApron(Widget button) => TableArea.Build(Apron.Area(IsPortrait
        ? button.Sized(300f, 56f).At(Anchor.Top, 0f, 124f)
        : button.Sized(200f, 56f).At(Anchor.TopRight, -16f, 52f)));

    private static Widget InitiateButton() => Layer(
        InitiateCanvas, Layers.Screens, OnApron(MainButton(Terms.MakeASuggestion).With(new UIButtonEvent(GameEvents.OnInitiateSuggestion))))
        .With(new UICanvasStateMachine()).Hidden();

    private static Widget RespondScreen()
    {
        var cannotHelp = QuietButton(Terms.CannotHelp).With(new UIButtonEvent(GameEvents.OnSubmitSuggestionResponse));
        var states = new UICanvasStateMachine();
        return Layer("RespondSuggestionAction", Layers.Screens,
            OnApron(cannotHelp).With(new UIActiveOnState(RespondSuggestionUI.HumanPlayer)))
            .With(states, new RespondSuggestionUI(states)).Hidden();
    }
}
