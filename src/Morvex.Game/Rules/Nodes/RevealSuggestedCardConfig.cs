namespace Qor.Morvex.Rules;

/// <summary>The blackboard keys that hold a suggestion and its answer.</summary>
public readonly record struct RevealSuggestedCardConfig(
    string InRoomCardIdKey,
    string InSuspectCardIdKey,
    string InWeaponCardIdKey,
    string InSelectedCardIdKey)
{
    public static RevealSuggestedCardConfig MorvexClassic =>
        new(GameKeys.SuggestedRoom, GameKeys.SuggestedSuspect, GameKeys.SuggestedWeapon, GameKeys.SuggestionResponseCardId);
}
