namespace Qor.Morvex.Rules;

/// <summary>Whether a suggestion may name any room, and the blackboard keys that get its cards.</summary>
public readonly record struct SelectSuggestionConfig(
    bool IsAnyRoomAllowed,
    string OutRoomDataKey,
    string OutSuspectDataKey,
    string OutWeaponDataKey)
{
    public static SelectSuggestionConfig MorvexClassicInRoom =>
        new(false, GameKeys.SuggestedRoom, GameKeys.SuggestedSuspect, GameKeys.SuggestedWeapon);

    public static SelectSuggestionConfig MorvexClassicAnyRoom => MorvexClassicInRoom with { IsAnyRoomAllowed = true };
}
