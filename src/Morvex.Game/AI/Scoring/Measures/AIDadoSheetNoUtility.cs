namespace Qor.Morvex.AI;

/// <summary>Finds every card as good as the next.</summary>
public sealed class AIDadoSheetNoUtility : IAIDadoSheetItemEvaluator
{
    public int Evaluate(AIDadoSheet sheet, int itemIndex) => 0;
}
