namespace Qor.Morvex.AI;

/// <summary>Scores a card by the number of seats that are still in doubt.</summary>
public sealed class AIDadoSheetCountUnknowns : IAIDadoSheetItemEvaluator, IAIDadoSheetVisitor
{
    private int m_NumberOfUnknown;

    public int Evaluate(AIDadoSheet sheet, int itemIndex)
    {
        m_NumberOfUnknown = 0;
        sheet.VisitItemWithAllPlayers(this, itemIndex);
        return m_NumberOfUnknown;
    }

    public bool Visit(AIDadoSheet sheet, int cardIndex, int playerIndex, AIDadoSheetFlag flag)
    {
        if (flag == AIDadoSheetFlag.Unknown && playerIndex != AIDadoSheet.EnvelopePlayerIndex)
        {
            m_NumberOfUnknown++;
        }

        return true;
    }
}
