/*
 * Visits the category's cards in the envelope's column and reports whether one is marked HasCard.
 */
namespace Qor.Morvex.AI;

/// <summary>Holds once the category is solved.</summary>
public sealed class AIDadoSheetItemOfCategoryInEnvelope : IAIDadoSheetCategoryEvaluator, IAIDadoSheetVisitor
{
    private bool m_ItemInEnvelope;

    public bool Evaluate(AIDadoSheet sheet, MorvexCardCategory category)
    {
        sheet.VisitItemsOfPlayerAndCategory(this, AIDadoSheet.EnvelopePlayerIndex, category);
        return m_ItemInEnvelope;
    }

    public bool Visit(AIDadoSheet sheet, int cardIndex, int playerIndex, AIDadoSheetFlag flag)
    {
        // Each visit overwrites the last result, so the walk must stop at a HasCard or a later
        // card would erase it.
        m_ItemInEnvelope = flag == AIDadoSheetFlag.HasCard;
        return !m_ItemInEnvelope;
    }
}
