namespace Qor.Morvex.Rules;

/// <summary>A suggestion and the card it brought to light, which is -1 if nobody could help.</summary>
public readonly record struct RevealSuggestedCardInstructions(int RoomId, int SuspectId, int WeaponId, int RevealedCardId);
