namespace Qor.Morvex.Events;

/// <summary>One answer to a suggestion. Every device sends it for every answer, but only the enquirer may learn the card.</summary>
public readonly record struct SuggestionRespondedEvent(
    int EnquirerPlayerId,
    int CharacterCardId,
    int WeaponCardId,
    int RoomCardId,
    int ResponderPlayerId,
    int RespondedCardId)
{
    public bool CannotHelp => RespondedCardId < 0;
}
