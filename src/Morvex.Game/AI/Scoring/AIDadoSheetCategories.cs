namespace Qor.Morvex.AI;

/// <summary>The conditions by which a level chooses its measure for a category.</summary>
public static class AIDadoSheetCategories
{
    public static IAIDadoSheetCategoryEvaluator IsAnyItemOfCategoryInEnvelope { get; } =
        new Condition((sheet, category) => sheet.GetEnvelopeCardIdOfCategory(category) >= 0);

    /// <summary>For some card, only one seat is still in doubt.</summary>
    public static IAIDadoSheetCategoryEvaluator IsOneUnknownInAnyItemPerCategory { get; } =
        new Condition((sheet, category) => sheet.RowsOf(category).Any(row => AIDadoSheetEvaluator.CountUnknowns.Evaluate(sheet, row) == 1));

    /// <summary>Takes one draw each time it is asked.</summary>
    public static IAIDadoSheetCategoryEvaluator ByRandom(int probability) =>
        new Condition((_, _) => AIRandomiser.RollsAtMost(Math.Clamp(probability, 0, 100)));

    private sealed class Condition(Func<AIDadoSheet, MorvexCardCategory, bool> holds) : IAIDadoSheetCategoryEvaluator
    {
        public bool Evaluate(AIDadoSheet sheet, MorvexCardCategory category) => holds(sheet, category);
    }
}
