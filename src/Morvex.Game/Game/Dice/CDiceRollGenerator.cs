using Qor.Morvex;

namespace Qor.Board.Utils;

/// <summary>Every combination of faces, dealt without replacement, so luck evens out over 36 rolls.</summary>
public sealed class CDiceRollGenerator
{
    private const int SwapsPerCard = 30;

    private static ResumableRandom s_RNG = new(0);

    private List<DiceCard> m_DrawDeck = [];
    private List<DiceCard> m_DiscardPile = [];

    public CDiceRollGenerator(int numberOfDice, int sizeOfDie) => GenerateCards(numberOfDice, sizeOfDie);

    /// <summary>Seeds the one generator that shuffles every deck. Call it before the players, and so their decks, are made.</summary>
    public static void SetSeed(int seed) => s_RNG = new ResumableRandom(seed);

    /// <summary>The shared generator's state, for a save.</summary>
    public static GeneratorState SharedState => s_RNG.State;

    public static void ResumeShared(GeneratorState state) => s_RNG.Resume(state);

    public DiceDeckState Save(int[]? heldRoll) => new([.. m_DrawDeck.Select(Faces)], [.. m_DiscardPile.Select(Faces)], heldRoll);

    public void Restore(DiceDeckState state) =>
        (m_DrawDeck, m_DiscardPile) = ([.. state.DrawDeck.Select(Card)], [.. state.DiscardPile.Select(Card)]);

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

    private static int[] Faces(DiceCard card) => [.. card.Combo];

    private static DiceCard Card(int[] faces) => new(faces);

    /// <summary>One roll: the face of each die.</summary>
    public sealed class DiceCard(int[] combo)
    {
        public IReadOnlyList<int> Combo { get; private set; } = [.. combo];

        public void SetCombo(int[] faces) => Combo = [.. faces];
    }
}
