/*
 * PreProcess settles on a measure for the category, Evaluate passes each card to it, and
 * PostProcess returns to NoUtility so that the choice does not carry over.
 */
namespace Qor.Morvex.AI;

/// <summary>Scores each category by the first measure whose condition holds for it. Later conditions are not asked.</summary>
public sealed class AIDadoSheetSelectEvaluatorByCategoryCondition(
    AICSItemEvaluatorConditionPair[] pairs,
    IAIDadoSheetItemEvaluator otherwise) : IAIDadoSheetItemEvaluator
{
    private IAIDadoSheetItemEvaluator m_SelectedEvaluator = AIDadoSheetEvaluator.NoUtility;

    public AIDadoSheetSelectEvaluatorByCategoryCondition(
        IAIDadoSheetCategoryEvaluator condition, IAIDadoSheetItemEvaluator evaluator, IAIDadoSheetItemEvaluator otherwise)
        : this([new(condition, evaluator)], otherwise)
    {
    }

    /// <summary>
    /// Pairs are asked in array order, so an earlier one wins when several hold, and otherwise
    /// serves when none does. Asking must precede the scoring of cards, because a condition such as
    /// AIDadoSheetItemWithOneUnknownInCategory overwrites the category's scores.
    /// </summary>
    public void PreProcess(AIDadoSheet sheet, MorvexCardCategory category) => m_SelectedEvaluator = pairs
        .Where(pair => pair.Condition.Evaluate(sheet, category))
        .Select(pair => pair.Evaluator)
        .FirstOrDefault(otherwise);

    public int Evaluate(AIDadoSheet sheet, int itemIndex) => m_SelectedEvaluator.Evaluate(sheet, itemIndex);

    public void PostProcess(AIDadoSheet sheet, MorvexCardCategory category) => m_SelectedEvaluator = AIDadoSheetEvaluator.NoUtility;
}
