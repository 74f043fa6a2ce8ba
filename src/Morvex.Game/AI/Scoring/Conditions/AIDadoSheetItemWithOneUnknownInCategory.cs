namespace Qor.Morvex.AI;

/// <summary>Holds when, for some card, only one seat is still in doubt. Asking overwrites the category's scores.</summary>
public sealed class AIDadoSheetItemWithOneUnknownInCategory : IAIDadoSheetCategoryEvaluator, IAIDadoSheetUtilityVisitor
{
    private bool m_ItemWithOneUnknown;

    public bool Evaluate(AIDadoSheet sheet, MorvexCardCategory category)
    {
        sheet.Evaluate(AIDadoSheetEvaluator.CountUnknowns, category);
        sheet.VisitItemUtilitiesOfCategory(this, category);
        return m_ItemWithOneUnknown;
    }

    public bool Visit(AIDadoSheet sheet, int cardIndex, int utility)
    {
        m_ItemWithOneUnknown = utility == 1;
        return !m_ItemWithOneUnknown;
    }
}
