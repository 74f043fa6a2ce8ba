namespace Qor.Board.Utils;

/// <summary>Every combination of faces, dealt without replacement, so luck evens out over 36 rolls.</summary>
public sealed class CDiceRollGenerator
{
    private const int SwapsPerCard = 30;

    private static Random s_RNG = new(0);

    private List<DiceCard> m_DrawDeck = [];
    private List<DiceCard> m_DiscardPile = [];

    public CDiceRollGenerator(int numberOfDice, int sizeOfDie) => GenerateCards(numberOfDice, sizeOfDie);

    /// <summary>Seeds the one generator that shuffles every deck. Call it before the players, and so their decks, are made.</summary>
    public static void SetSeed(int seed) => s_RNG = new Random(seed);

    public void GenerateCards(int numberOfDice, int sizeOfDie)
    {
        // Counts like an odometer whose first die turns fastest.
        IEnumerable<int[]> combos = [[]];
        for (var die = 0; die < numberOfDice; die++)
        {
            combos = combos.SelectMany(_ => Enumerable.Range(1, sizeOfDie), int[] (slower, face) => [face, .. slower]);
        }

        m_DrawDeck = [.. combos.Select(combo => new DiceCard(combo))];
        m_DiscardPile = [];
        ShuffleCards();
    }

    public void ShuffleCards()
    {
        for (var swap = 0; swap < SwapsPerCard * m_DrawDeck.Count; swap++)
        {
            var (i, j) = (s_RNG.Next(m_DrawDeck.Count), s_RNG.Next(m_DrawDeck.Count));
            (m_DrawDeck[i], m_DrawDeck[j]) = (m_DrawDeck[j], m_DrawDeck[i]);
        }
    }

    public DiceCard DrawCard()
    {
        if (m_DrawDeck.Count == 0)
        {
            (m_DrawDeck, m_DiscardPile) = (m_DiscardPile, m_DrawDeck);
            ShuffleCards();
        }

        var card = m_DrawDeck[^1];
        m_DrawDeck.RemoveAt(m_DrawDeck.Count - 1);
        m_DiscardPile.Add(card);
        return card;
    }

    /// <summary>One roll: the face of each die.</summary>
    public sealed class DiceCard(int[] combo)
    {
        public IReadOnlyList<int> Combo { get; private set; } = [.. combo];

        public void SetCombo(int[] faces) => Combo = [.. faces];
    }
}
