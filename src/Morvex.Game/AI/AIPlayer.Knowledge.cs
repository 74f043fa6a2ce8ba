/*
 * Keeps the AI's deduction sheet supplied with facts and announces when it is close to the
 * solution. The handlers for dealt cards, answers and the warning switch are registered by the
 * constructor and removed in OnDestroy. They write to the shared DadoSheet, and the warnings go
 * out through SendWarning, which decides whether enough is known to send one.
 */
using static Qor.Morvex.AI.AIDadoSheetEvaluator;

namespace Qor.Morvex.AI;

// What the AI learns, and what the warning booster gets to hear of it.
public sealed partial class AIPlayer
{
    /// <summary>How many of the envelope's three cards the AI has deduced.</summary>
    public int NumKnownCards => DadoSheet.NumKnownEnvelopeCards;

    public override bool EnvelopeCardsKnown() => NumKnownCards == 3;

    public override void CheckWarningBooster() => SendWarning(GameEvents.AIAboutToAccuse);

    public void ForceWarningBooster() => SendWarning(GameEvents.AIForceWarning);

    public void HideWarningBooster() => SendWarning(GameEvents.AIHideWarning);

    /// <summary>
    /// Static because the constructor calls it before the instance exists. The current game, the
    /// cards and the player list must be set up by then.
    /// </summary>
    private static AIDadoSheet CreateSheet(int playerId)
    {
        var game = GameController.Current;
        var cardSets = Enum.GetValues<MorvexCardCategory>()
            .Select(category => new AICategoryCardSet(category, CardController.Current.GetCardIds(category)));
        return new AIDadoSheet(playerId, game.GameData, [.. cardSets], MainController.GameSettings.GetPlayerIds());
    }

    private void AddNamedEvaluators()
    {
        DadoSheet.AddEvaluationAlgorithm("Is Card Known Util", IfCardKnownNoUtility);
        DadoSheet.AddEvaluationAlgorithm("Most Unknown", MostUnknownHighestUtility);
        DadoSheet.AddEvaluationAlgorithm("Most Known", MostKnownHighestUtility);
        DadoSheet.AddEvaluationAlgorithm("Inverse Most Unknown", new AIDadoSheetInverseUtility(MostUnknownHighestUtility));
        DadoSheet.AddEvaluationAlgorithm("Count Unknowns", CountUnknowns);
        DadoSheet.AddEvaluationAlgorithm("Own card or envelope", OwnOrEnvelopeCardHighestUtility);
    }

    private void OnCardsDealt(object? _) => DadoSheet.NoteOwnHand();

    private void OnSuggestionRespondedEvent(object? payload)
    {
        // The seat's own answers are passed over, since its hand is already entered through
        // NoteOwnHand.
        if (payload is SuggestionRespondedEvent answer && answer.ResponderPlayerId != PlayerId)
        {
            DadoSheet.NoteAnswer(answer);
            CheckWarningBooster();
        }
    }

    /// <summary>
    /// The payload is ignored and the preference read afresh: 1 shows the warning, any other value
    /// hides it.
    /// </summary>
    private void ToggleWarningBooster(object? _) =>
        SendWarning(MainController.Preferences.HintCardWarning == 1 ? GameEvents.AIForceWarning : GameEvents.AIHideWarning);

    private void SendWarning(string eventName)
    {
        // With none or one of the three cards known nothing is sent, not even a request to hide.
        // With two the flag in the message is false, with three it is true.
        if (NumKnownCards >= 2)
        {
            EventManager.Instance.SendEvent(eventName, new SWarningInfo(PlayerId, EnvelopeCardsKnown()));
        }
    }
}
