namespace Qor.Morvex.AI;

/// <summary>The conditions by which a level chooses its measure for a category. All AI players share them.</summary>
public static class AIDadoSheetCategories
{
    private static readonly Dictionary<int, IAIDadoSheetCategoryEvaluator> s_ByProbability = [];

    public static IAIDadoSheetCategoryEvaluator IsAnyItemOfCategoryInEnvelope { get; } = new AIDadoSheetItemOfCategoryInEnvelope();

    public static IAIDadoSheetCategoryEvaluator IsOneUnknownInAnyItemPerCategory { get; } = new AIDadoSheetItemWithOneUnknownInCategory();

    public static IAIDadoSheetCategoryEvaluator ByRandom(int probability) =>
        s_ByProbability.GetValueOrDefault(probability)
            ?? (s_ByProbability[probability] = new AIDadoSheetCategoryRandomlySatisfied(probability));
}
