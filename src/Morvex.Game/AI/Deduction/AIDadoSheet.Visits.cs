/*
 * Shows a visitor the cells, scores or open answers of the sheet. In the walks over cells and
 * scores, a false from the visitor ends the walk. In VisitCardSets a true dismisses the answer,
 * and the walk goes on either way.
 */
namespace Qor.Morvex.AI;

// Walks over the sheet, always in ascending order.
public sealed partial class AIDadoSheet
{
    public void VisitItemsOfPlayer(IAIDadoSheetVisitor visitor, int column) => Column(column).Accept(visitor);

    public void VisitItemsOfPlayerAndCategory(IAIDadoSheetVisitor visitor, int column, MorvexCardCategory category) =>
        Column(column, category).Accept(visitor);

    public void VisitItemWithAllPlayers(IAIDadoSheetVisitor visitor, int row) => Row(row).Accept(visitor);

    public void VisitItemUtilitiesOfCategory(IAIDadoSheetUtilityVisitor visitor, MorvexCardCategory category)
    {
        foreach (var row in RowsOf(category))
        {
            if (!visitor.Visit(this, row, m_ItemUtility[row]))
            {
                return;
            }
        }
    }

    public void VisitCardSets(IAIDadoSheetCardSetVisitor visitor)
    {
        // The loop runs over a copy because removing from the list while enumerating it would
        // throw.
        foreach (var set in m_PossibleCardSets.ToArray())
        {
            var column = set.CardOwnerPlayerIndex;
            // The flags are read afresh for each answer, so a card ticked during one visit already
            // counts in the next.
            var cards = set.CardIds.Select(GetIndexOfCardId).Select(row => new AIDadoSheetItem(m_Matrix[row][column], row));
            if (visitor.Visit(this, [.. cards], column))
            {
                m_PossibleCardSets.Remove(set);
                m_DismissedCardSets.Add(set);
            }
        }
    }
}
