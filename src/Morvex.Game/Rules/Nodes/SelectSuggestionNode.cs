/*
 * Checks a suggestion against the player's room and the card categories, then stores its cards on
 * the blackboard and moves the named suspect's character to the suggested room.
 */
namespace Qor.Morvex.Rules;

/// <summary>Takes a suggestion, and summons its suspect into its room.</summary>
public sealed class SelectSuggestionNode(SelectSuggestionConfig config) : ActionNode<SelectSuggestionMove>(ActionType.SelectSuggestion)
{
    protected override object GetActionInstructionData(int playerId) =>
        new SelectSuggestionInstruction(config.IsAnyRoomAllowed, GameData.GetRoomOfCharacterByPlayerId(playerId));

    protected override bool IsActionMoveLegal(int playerId, SelectSuggestionMove move) =>
        (config.IsAnyRoomAllowed || move.roomId == GameData.GetRoomOfCharacterByPlayerId(playerId))
        && GameData.IsOneOfEachCategory(move.roomId, move.suspectId, move.weaponId);

    protected override bool ApplyAction(int playerId, SelectSuggestionMove move)
    {
        GameData.SetInt(config.OutRoomDataKey, move.roomId);
        GameData.SetInt(config.OutSuspectDataKey, move.suspectId);
        GameData.SetInt(config.OutWeaponDataKey, move.weaponId);
        // IsInitialSuggestionAllowedCondition compares this room with the one the player's
        // character is in, and holds only while the two differ.
        GameData.SetRoomPlayerMadeSuggestion(playerId, move.roomId);

        var suspect = MainController.Characters?.GetCharacterIdByCardId(move.suspectId) ?? -1;
        // A suspect already in the room keeps its tile; one brought from elsewhere gets an invalid
        // location, since its old tile does not belong to the new room.
        if (GameData.GetRoomOfCharacterByCharacterId(suspect) != move.roomId)
        {
            GameData.SetRoomOfCharacter(suspect, move.roomId);
            GameData.SetLocationOfCharacter(suspect, TileLocation.Invalid);
        }

        MorvexAnalytics.SendSuggestionInRoomEvent(move.roomId);
        return true;
    }
}
