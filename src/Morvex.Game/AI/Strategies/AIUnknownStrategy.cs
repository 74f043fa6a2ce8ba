namespace Qor.Morvex.AI;

/// <summary>Always asks about the cards of which it knows least.</summary>
public sealed class AIUnknownStrategy() : AISingleMeasureStrategy(AIDadoSheetEvaluator.MostUnknownHighestUtility);
