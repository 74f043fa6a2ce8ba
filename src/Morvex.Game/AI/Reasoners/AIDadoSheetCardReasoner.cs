namespace Qor.Morvex.AI;

/// <summary>The ways of picking a card by its score. All AI players share them, one pick at a time.</summary>
public static class AIDadoSheetCardReasoner
{
    public static IAIDadoSheetCardReasoner PickRandomCardOfBestScoredInCategory { get; } =
        new AIGetRandomCardIdOfBestScoredCardsInCategory();

    /// <summary>Draws one of up to three high scores, then one of the cards that have it: a weaker, less predictable choice.</summary>
    public static IAIDadoSheetCardReasoner PickRandomCardOfTop3ScoredInCategory { get; } =
        new AIGetRandomCardIdOfTop3ScoredCardsInCategory();

    private sealed class AIGetRandomCardIdOfBestScoredCardsInCategory : IAIDadoSheetCardReasoner, IAIDadoSheetUtilityVisitor
    {
        private int m_BestUtility;
        private List<int> m_BestCardIndicesInCategory = [];

        public int PickCardId(AIDadoSheet sheet, MorvexCardCategory category)
        {
            (m_BestUtility, m_BestCardIndicesInCategory) = (int.MinValue, []);
            sheet.VisitItemUtilitiesOfCategory(this, category);
            return sheet.GetCardIdOfIndex(AIRandomiser.Pick(m_BestCardIndicesInCategory));
        }

        public bool Visit(AIDadoSheet sheet, int cardIndex, int utility)
        {
            if (utility > m_BestUtility)
            {
                (m_BestUtility, m_BestCardIndicesInCategory) = (utility, [cardIndex]);
            }
            else if (utility == m_BestUtility)
            {
                m_BestCardIndicesInCategory.Add(cardIndex);
            }

            return true;
        }
    }

    private sealed class AIGetRandomCardIdOfTop3ScoredCardsInCategory : IAIDadoSheetCardReasoner, IAIDadoSheetUtilityVisitor
    {
        private const int NumTopScored = 3;
        private const int Top = NumTopScored - 1;

        // Lowest first. A card competes for the upper two levels only; the lowest holds whatever was last pushed out of them.
        private List<(int Utility, List<int> Rows)> m_Levels = [];

        public int PickCardId(AIDadoSheet sheet, MorvexCardCategory category)
        {
            m_Levels = [.. Enumerable.Range(0, NumTopScored).Select(_ => (int.MinValue, new List<int>()))];
            sheet.VisitItemUtilitiesOfCategory(this, category);
            var worthwhile = m_Levels.Where(level => level.Utility >= 1).DefaultIfEmpty(m_Levels[Top]).ToList();
            return sheet.GetCardIdOfIndex(AIRandomiser.Pick(AIRandomiser.Pick(worthwhile).Rows));
        }

        public bool Visit(AIDadoSheet sheet, int cardIndex, int utility)
        {
            var level = utility >= m_Levels[Top].Utility ? Top : Top - 1;
            if (utility == m_Levels[level].Utility)
            {
                m_Levels[level].Rows.Add(cardIndex);
            }
            else if (utility > m_Levels[level].Utility)
            {
                m_Levels.Insert(level + 1, (utility, [cardIndex]));
                m_Levels.RemoveAt(0);
            }

            return true;
        }
    }
}
