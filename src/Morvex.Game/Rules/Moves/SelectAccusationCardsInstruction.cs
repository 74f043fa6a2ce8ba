namespace Qor.Morvex.Rules;

/// <summary>Any three cards may be named in an accusation, so its offer says nothing more.</summary>
public readonly record struct SelectAccusationCardsInstruction;
