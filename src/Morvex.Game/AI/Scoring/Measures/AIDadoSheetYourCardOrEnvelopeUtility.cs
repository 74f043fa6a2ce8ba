namespace Qor.Morvex.AI;

/// <summary>Favours the cards that nobody else can show, which forces an answer from another category.</summary>
public sealed class AIDadoSheetYourCardOrEnvelopeUtility : IAIDadoSheetItemEvaluator, IAIDadoSheetVisitor
{
    private bool m_IsItemInEnvelopeOrOwnHand;

    public int Evaluate(AIDadoSheet sheet, int itemIndex)
    {
        sheet.VisitItemWithAllPlayers(this, itemIndex);
        return m_IsItemInEnvelopeOrOwnHand ? 100 : 0;
    }

    public bool Visit(AIDadoSheet sheet, int cardIndex, int playerIndex, AIDadoSheetFlag flag)
    {
        m_IsItemInEnvelopeOrOwnHand =
            flag == AIDadoSheetFlag.HasCard && (playerIndex == AIDadoSheet.EnvelopePlayerIndex || playerIndex == sheet.OwnPlayerIndex);
        return !m_IsItemInEnvelopeOrOwnHand;
    }
}
