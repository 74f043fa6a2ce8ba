namespace Qor.Morvex.AI;

/// <summary>A yes or no about one category of a sheet, which decides how its cards are scored.</summary>
public interface IAIDadoSheetCategoryEvaluator
{
    bool Evaluate(AIDadoSheet sheet, MorvexCardCategory category);
}
