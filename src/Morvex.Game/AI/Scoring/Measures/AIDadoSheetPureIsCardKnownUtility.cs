/*
 * Visits a card's row and scores it 0 if a HasCard flag turns up, otherwise 100.
 */
namespace Qor.Morvex.AI;

/// <summary>Favours every card that has not been tracked down, all alike.</summary>
public sealed class AIDadoSheetPureIsCardKnownUtility : IAIDadoSheetItemEvaluator, IAIDadoSheetVisitor
{
    private bool m_IsCardKnown;

    public int Evaluate(AIDadoSheet sheet, int itemIndex)
    {
        sheet.VisitItemWithAllPlayers(this, itemIndex);
        return m_IsCardKnown ? 0 : 100;
    }

    public bool Visit(AIDadoSheet sheet, int cardIndex, int playerIndex, AIDadoSheetFlag flag)
    {
        // Overwritten at each column, so stopping at HasCard keeps a later flag from undoing it.
        m_IsCardKnown = flag == AIDadoSheetFlag.HasCard;
        return !m_IsCardKnown;
    }
}
