namespace Qor.Morvex.AI;

/// <summary>Follows up where one seat is all that is left in doubt, and otherwise casts wide.</summary>
public sealed class AIKnownOneGapStrategy() : AISingleMeasureStrategy(new AIDadoSheetSelectEvaluatorByCategoryCondition(
    AIDadoSheetCategories.IsOneUnknownInAnyItemPerCategory,
    AIDadoSheetEvaluator.MostKnownHighestUtility,
    otherwise: AIDadoSheetEvaluator.MostUnknownHighestUtility));
