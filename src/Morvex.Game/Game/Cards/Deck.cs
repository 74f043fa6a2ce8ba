namespace Qor.Morvex;

/// <summary>A set of card ids that deals nothing. The game's own deck is <see cref="CardController"/>.</summary>
public sealed class Deck
{
    public const int NoCard = -1;

    public IReadOnlyList<int> CardIds { get; private set; } = [];

    public void Initialise(List<int> cardIds) => CardIds = cardIds;

    /// <summary>Keeps the order: only the game's own deck may draw from the seeded generator.</summary>
    public void Shuffle() { }

    public int GetNextCard() => NoCard;
}
