/*
 * Draws one measure in PreProcess, delegates each card of the category to it, and drops it in
 * PostProcess.
 */
namespace Qor.Morvex.AI;

/// <summary>Scores each category by a measure drawn for it.</summary>
public sealed class AIDadoSheetRandomEvaluator(params IAIDadoSheetItemEvaluator[] evaluators) : IAIDadoSheetItemEvaluator
{
    private IAIDadoSheetItemEvaluator m_SelectedEvaluator = AIDadoSheetEvaluator.NoUtility;

    /// <summary>
    /// One draw per category, not per card, keeps the scores within a category comparable.
    /// </summary>
    public void PreProcess(AIDadoSheet sheet, MorvexCardCategory category) => m_SelectedEvaluator = AIRandomiser.Pick(evaluators);

    public int Evaluate(AIDadoSheet sheet, int itemIndex) => m_SelectedEvaluator.Evaluate(sheet, itemIndex);

    public void PostProcess(AIDadoSheet sheet, MorvexCardCategory category) => m_SelectedEvaluator = AIDadoSheetEvaluator.NoUtility;
}
