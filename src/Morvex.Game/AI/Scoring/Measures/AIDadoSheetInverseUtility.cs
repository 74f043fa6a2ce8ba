namespace Qor.Morvex.AI;

/// <summary>Turns another measure upside down, except that a worthless card stays worthless and no other becomes so.</summary>
public sealed class AIDadoSheetInverseUtility(IAIDadoSheetItemEvaluator decorated) : IAIDadoSheetItemEvaluator
{
    public void PreProcess(AIDadoSheet sheet, MorvexCardCategory category) => decorated.PreProcess(sheet, category);

    public int Evaluate(AIDadoSheet sheet, int itemIndex) => decorated.Evaluate(sheet, itemIndex) switch
    {
        0 => 0,
        100 => 1,
        var utility => 100 - utility,
    };

    public void PostProcess(AIDadoSheet sheet, MorvexCardCategory category) => decorated.PostProcess(sheet, category);
}
