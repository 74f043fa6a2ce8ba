namespace Qor.Morvex.AI;

/// <summary>Tosses a coin, for each category, between following up and casting wide.</summary>
public sealed class AIRandomKnownUnknownStrategy() : AISingleMeasureStrategy(
    new AIDadoSheetRandomEvaluator(AIDadoSheetEvaluator.MostKnownHighestUtility, AIDadoSheetEvaluator.MostUnknownHighestUtility));
