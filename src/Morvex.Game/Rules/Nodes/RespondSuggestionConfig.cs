namespace Qor.Morvex.Rules;

/// <summary>The blackboard keys that hold a suggestion, and the one that gets the answer.</summary>
public readonly record struct RespondSuggestionConfig(
    string InEnquirerPlayerIdKey,
    string InRoomDataKey,
    string InSuspectDataKey,
    string InWeaponDataKey,
    string OutSelectedCardIdKey)
{
    public static RespondSuggestionConfig MorvexClassic => new(
        GameKeys.CurrentPlayerId,
        GameKeys.SuggestedRoom,
        GameKeys.SuggestedSuspect,
        GameKeys.SuggestedWeapon,
        GameKeys.SuggestionResponseCardId);
}
