namespace Qor.Morvex;

// The draw pile, whose top is its last card. It is shuffled with the game's generator, so every device deals alike.
public sealed partial class CardController
{
    private const int SwapsPerCard = 30;

    private readonly List<MorvexCardMetaData> m_Deck = [];

    public int DeckSize => m_Deck.Count;

    /// <param name="random">The game's generator.</param>
    /// <param name="reset">Whether to put every card back in the pile first.</param>
    public void ShuffleAllCards(Random random, bool reset)
    {
        if (reset)
        {
            m_Deck.Clear();
            m_Deck.AddRange(CardMetaData);
        }

        for (var swap = 0; swap < SwapsPerCard * m_Deck.Count; swap++)
        {
            // A remainder, not Next(count): the two give different places for the same draw.
            var (i, j) = (random.Next() % m_Deck.Count, random.Next() % m_Deck.Count);
            (m_Deck[i], m_Deck[j]) = (m_Deck[j], m_Deck[i]);
        }
    }

    public MorvexCardMetaData? DrawCard() => Take(m_Deck.LastOrDefault());

    /// <summary>Draws the topmost card of a category and reshuffles, so that the cards above it give nothing away.</summary>
    public MorvexCardMetaData? DrawCardOfType(Random random, MorvexCardCategory category)
    {
        var card = Take(m_Deck.FindLast(card => card.m_Type == category));
        if (card is not null)
        {
            ShuffleAllCards(random, reset: false);
        }

        return card;
    }

    public MorvexCardMetaData? DrawCardById(int cardId) => Take(FindLast(m_Deck, cardId));

    private MorvexCardMetaData? Take(MorvexCardMetaData? card)
    {
        if (card is not null)
        {
            m_Deck.RemoveAt(m_Deck.LastIndexOf(card));
        }

        return card;
    }
}
