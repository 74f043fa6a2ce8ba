namespace Qor.Morvex.AI;

// The scores that say which cards are worth asking about. They stand until the next evaluation of their category.
public sealed partial class AIDadoSheet
{
    private readonly int[] m_ItemUtility;

    public void Evaluate(IAIDadoSheetItemEvaluator evaluator)
    {
        foreach (var category in Categories)
        {
            Evaluate(evaluator, category);
        }
    }

    public void Evaluate(IAIDadoSheetItemEvaluator evaluator, MorvexCardCategory category)
    {
        evaluator.PreProcess(this, category);
        foreach (var row in RowsOf(category))
        {
            m_ItemUtility[row] = evaluator.Evaluate(this, row);
        }

        evaluator.PostProcess(this, category);
    }

    public int GetUtilityOfCardById(int cardId) => m_ItemUtility[GetIndexOfCardId(cardId)];

    public IReadOnlyList<int> CardIdsOf(MorvexCardCategory category) => [.. RowsOf(category).Select(GetCardIdOfIndex)];
}
