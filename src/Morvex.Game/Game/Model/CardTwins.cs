namespace Qor.Morvex;

/// <summary>Suspect cards that exist in two regional forms. Devices in different regions use either id for the same card.</summary>
public static class CardTwins
{
    /// <summary>The card's other regional form, or null for a card that has only one.</summary>
    public static int? TwinOf(int cardId) => cardId switch
    {
        1001 => 1007,
        1007 => 1001,
        1008 => 1012,
        1012 => 1008,
        _ => null,
    };

    public static bool AreSame(int cardId, int otherId) => cardId == otherId || TwinOf(cardId) == otherId;

    /// <summary>The id under which <paramref name="cards"/> holds the card: its own, else its twin's, else null.</summary>
    public static int? FindIn(IReadOnlyCollection<int> cards, int cardId) =>
        cards.Contains(cardId) ? cardId : TwinOf(cardId) is { } twin && cards.Contains(twin) ? twin : null;
}
