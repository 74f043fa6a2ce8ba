/*
 * Builds the screen's widget tree once, in the constructor, and wires the confirm button to the
 * screen's handler. The tree starts hidden; the screen's Show activates it and calls Introduce to
 * fill both seat badges for the turn.
 */
namespace Qor.Morvex.UI;

/// <summary>The objects of the suggestion screen.</summary>
public sealed class SelectSuggestionView
{
    private readonly SeatBadge m_Enquirer;
    private readonly SeatBadge m_FirstToAnswer;

    public SelectSuggestionView(SelectSuggestionUI screen)
    {
        var guidance = Text(Terms.SuggestGuidance, TextStyle.Small).Left().With(new UIActiveOnState(SelectSuggestionUI.WaitForSuggestion));
        var heading = Column(SeatBadge.Build(56f, out m_Enquirer), IsPortrait ? null : guidance).Gap(12f);
        var firstToAnswer = SeatBadge.Build(44f, out m_FirstToAnswer);
        var confirm = Column(IsPortrait ? null : firstToAnswer, MainButton(Terms.Suggest, screen.OnSuggestButtonPressed).High(64f))
            .Gap(14f);
        Choice = new CardChoiceView(screen, heading, confirm);
        Root = Layer("SelectSuggestionAction", Layers.Screens, Choice.Root).With(States, screen).Hidden();
    }

    public Widget Root { get; }

    public CardChoiceView Choice { get; }

    public UICanvasStateMachine States { get; } = new();

    public void Introduce(int enquirerId, bool isLocalPlayer)
    {
        var seats = GameController.Current.GameData.GetPlayerSequence();
        // The seat after the enquirer's, wrapping at the end: with seats 3, 1, 5 and enquirer 5,
        // (2 + 1) % 3 is 0, so seat 3. An id not found gives index -1 and so the first seat. The
        // sequence must not be empty, as % 0 throws.
        m_FirstToAnswer.Show(seats[(Array.IndexOf(seats, enquirerId) + 1) % seats.Length], Terms.FirstToAnswer, Terms.SeatName);
        m_Enquirer.Show(
            enquirerId,
            isLocalPlayer ? Terms.SuggestYourTurn : Terms.SeatName,
            isLocalPlayer ? Terms.MakeASuggestion : Terms.MakesASuggestion);
    }
}
