namespace Qor.Morvex.AI;

/// <summary>The measures that score a card by its own row alone. All AI players share them, one evaluation at a time.</summary>
public static class AIDadoSheetEvaluator
{
    public static IAIDadoSheetItemEvaluator NoUtility { get; } = new AIDadoSheetNoUtility();

    public static IAIDadoSheetItemEvaluator IfCardKnownNoUtility { get; } = new AIDadoSheetPureIsCardKnownUtility();

    public static IAIDadoSheetItemEvaluator OwnOrEnvelopeCardHighestUtility { get; } = new AIDadoSheetYourCardOrEnvelopeUtility();

    public static IAIDadoSheetItemEvaluator MostKnownHighestUtility { get; } = new AIDadoSheetMostKnownUtility();

    public static IAIDadoSheetItemEvaluator MostUnknownHighestUtility { get; } = new AIDadoSheetMostUnknownUtility();

    public static IAIDadoSheetItemEvaluator CountUnknowns { get; } = new AIDadoSheetCountUnknowns();
}
