namespace Qor.Morvex.Rules;

/// <summary>Takes one player's answer to a suggestion: one of its cards from their hand, or the true word that they hold none.</summary>
public sealed class RespondSuggestionNode(RespondSuggestionConfig config) : ActionNode<RespondSuggestionMove>(ActionType.RespondSuggestion)
{
    private RespondSuggestionInstruction Suggestion => new(
        GameData.GetAsInt(config.InRoomDataKey),
        GameData.GetAsInt(config.InSuspectDataKey),
        GameData.GetAsInt(config.InWeaponDataKey));

    protected override object GetActionInstructionData(int playerId) => Suggestion;

    protected override bool IsActionMoveLegal(int playerId, RespondSuggestionMove move)
    {
        var (room, suspect, weapon) = Suggestion;
        var held = new[] { room, suspect, weapon }.Where(card => GameData.IsCardInPlayersHand(playerId, card));
        return move.cannotHelp ? !held.Any() : held.Any(card => CardTwins.AreSame(card, move.selectedCardId));
    }

    protected override bool ApplyAction(int playerId, RespondSuggestionMove move)
    {
        var cardId = move.cannotHelp ? -1 : move.selectedCardId;
        GameData.SetInt(config.OutSelectedCardIdKey, cardId);

        // Every device applies this move, and its log must not give away a card that was shown to somebody else.
        Log.Info($"Suggestion Response with player {playerId} with card {(move.cannotHelp ? "-1" : "(hidden)")}");

        var (room, suspect, weapon) = Suggestion;
        var answer = new SuggestionRespondedEvent(GameData.GetAsInt(config.InEnquirerPlayerIdKey), suspect, weapon, room, playerId, cardId);
        EventManager.Instance.SendEvent(GameEvents.SuggestionRespondedEvent, answer);
        return true;
    }
}
