namespace Qor.Morvex.AI;

/// <summary>Always follows up the cards that are nearly tracked down.</summary>
public sealed class AIKnownStrategy() : AISingleMeasureStrategy(AIDadoSheetEvaluator.MostKnownHighestUtility);
