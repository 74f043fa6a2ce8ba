namespace Qor.Morvex.AI;

/// <summary>
/// Scores a card by the percentage of seats with a flag, or 0 once it is tracked down.
/// The own seat weighs 1, and each seat round the table twice the one before.
/// </summary>
public abstract class AIDadoSheetWeightedShareUtility(AIDadoSheetFlag counted) : IAIDadoSheetItemEvaluator, IAIDadoSheetVisitor
{
    private int m_SummedUtility;

    public int Evaluate(AIDadoSheet sheet, int itemIndex)
    {
        m_SummedUtility = 0;
        sheet.VisitItemWithAllPlayers(this, itemIndex);
        return m_SummedUtility * 100 / ((1 << sheet.NumSeats) - 1);
    }

    public bool Visit(AIDadoSheet sheet, int cardIndex, int playerIndex, AIDadoSheetFlag flag)
    {
        if (flag == AIDadoSheetFlag.HasCard)
        {
            m_SummedUtility = 0;
            return false;
        }

        if (flag == counted && playerIndex != AIDadoSheet.EnvelopePlayerIndex)
        {
            m_SummedUtility += 1 << ((playerIndex - sheet.OwnPlayerIndex + sheet.NumSeats) % sheet.NumSeats);
        }

        return true;
    }
}
