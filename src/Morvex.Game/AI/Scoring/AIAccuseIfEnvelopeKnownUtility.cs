/*
 * Walks the envelope's cards category by category, acting as its own visitor, and gives 90 only if
 * each category has a marked card that is truly in the envelope.
 */
namespace Qor.Morvex.AI;

/// <summary>Prefers accusing to ending the turn once the whole envelope has been deduced.</summary>
public sealed class AIAccuseIfEnvelopeKnownUtility : IAIActionUtility, IAIDadoSheetVisitor
{
    private bool m_IsCategoryKnown;

    /// <summary>
    /// The 90 outranks the 50 that AIBaseStrategy gives EndTurn, while a forced accusation skips
    /// the sheet altogether.
    /// </summary>
    public int Evaluate(AIDadoSheet sheet, ActionDesc offer) =>
        Config.ForceAccusationNextTurn ? AIDefaultEvaluator.ForcedUtility
        : sheet.Categories.All(category => IsKnown(sheet, category)) ? 90
        : 0;

    public bool Visit(AIDadoSheet sheet, int cardIndex, int playerIndex, AIDadoSheetFlag flag)
    {
        if (flag == AIDadoSheetFlag.HasCard)
        {
            // A wrong mark is logged and does not count, so the walk goes on to the next card.
            m_IsCategoryKnown = sheet.GameData.GetMurderEnvelope().Contains(sheet.GetCardIdOfIndex(cardIndex));
            if (!m_IsCategoryKnown)
            {
                Log.Error("[AIAccuseIfKnownUtility] DadoSheet of AI has invalid cards marked to be in the envelope!");
            }
        }

        return !m_IsCategoryKnown;
    }

    private bool IsKnown(AIDadoSheet sheet, MorvexCardCategory category)
    {
        // Without this reset, a category with no marked card would inherit the previous category's
        // answer.
        m_IsCategoryKnown = false;
        sheet.VisitItemsOfPlayerAndCategory(this, AIDadoSheet.EnvelopePlayerIndex, category);
        return m_IsCategoryKnown;
    }
}
