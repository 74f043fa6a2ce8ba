namespace Qor.Morvex.AI;

/// <summary>Scores the cards of a sheet, one category at a time.</summary>
public interface IAIDadoSheetItemEvaluator
{
    void PreProcess(AIDadoSheet sheet, MorvexCardCategory category)
    {
    }

    int Evaluate(AIDadoSheet sheet, int itemIndex);

    void PostProcess(AIDadoSheet sheet, MorvexCardCategory category)
    {
    }
}
