namespace Qor.Morvex.Rules;

/// <summary>The blackboard keys that get the cards of an accusation.</summary>
public readonly record struct SelectAccusationConfig(string OutRoomDataKey, string OutSuspectDataKey, string OutWeaponDataKey)
{
    public static SelectAccusationConfig MorvexClassic => new(GameKeys.AccusedRoom, GameKeys.AccusedSuspect, GameKeys.AccusedWeapon);
}
