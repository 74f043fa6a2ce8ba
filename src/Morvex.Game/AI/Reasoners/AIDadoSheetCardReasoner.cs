namespace Qor.Morvex.AI;

/// <summary>The ways of picking a card by its score.</summary>
public static class AIDadoSheetCardReasoner
{
    public static IAIDadoSheetCardReasoner PickRandomCardOfBestScoredInCategory { get; } =
        new AIGetRandomCardIdOfBestScoredCardsInCategory();

    /// <summary>Draws one of up to three high scores, then one of the cards that have it: a weaker, less predictable choice.</summary>
    public static IAIDadoSheetCardReasoner PickRandomCardOfTop3ScoredInCategory { get; } =
        new AIGetRandomCardIdOfTop3ScoredCardsInCategory();

    private sealed class AIGetRandomCardIdOfBestScoredCardsInCategory : IAIDadoSheetCardReasoner
    {
        public int PickCardId(AIDadoSheet sheet, MorvexCardCategory category) =>
            AIRandomiser.Pick(sheet.CardIdsOf(category).AllBestBy(sheet.GetUtilityOfCardById));
    }

    private sealed class AIGetRandomCardIdOfTop3ScoredCardsInCategory : IAIDadoSheetCardReasoner
    {
        public int PickCardId(AIDadoSheet sheet, MorvexCardCategory category)
        {
            // Lowest first. A card competes for the upper two levels only; the lowest holds whatever was last pushed out of them.
            List<(int Utility, List<int> Cards)> levels = [(int.MinValue, []), (int.MinValue, []), (int.MinValue, [])];
            foreach (var cardId in sheet.CardIdsOf(category))
            {
                var utility = sheet.GetUtilityOfCardById(cardId);
                var level = utility >= levels[2].Utility ? 2 : 1;
                if (utility == levels[level].Utility)
                {
                    levels[level].Cards.Add(cardId);
                }
                else if (utility > levels[level].Utility)
                {
                    levels.Insert(level + 1, (utility, [cardId]));
                    levels.RemoveAt(0);
                }
            }

            var worthwhile = levels.Where(level => level.Utility >= 1).DefaultIfEmpty(levels[2]).ToList();
            return AIRandomiser.Pick(AIRandomiser.Pick(worthwhile).Cards);
        }
    }
}
