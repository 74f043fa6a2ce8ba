namespace Qor.Morvex.Rules;

/// <summary>The blackboard keys that hold an accusation, and those that get the verdict.</summary>
public readonly record struct RevealAccusationConfig(
    string InRoomDataKey,
    string InSuspectDataKey,
    string InWeaponDataKey,
    string OutWinningPlayerDataKey,
    string OutLostPlayerIdsDataKey)
{
    public static RevealAccusationConfig MorvexClassic =>
        new(GameKeys.AccusedRoom, GameKeys.AccusedSuspect, GameKeys.AccusedWeapon, GameKeys.WinningPlayer, GameKeys.LostPlayerIds);
}
