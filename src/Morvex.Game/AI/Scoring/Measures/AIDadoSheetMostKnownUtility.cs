namespace Qor.Morvex.AI;

/// <summary>Favours the cards that are nearly tracked down.</summary>
public sealed class AIDadoSheetMostKnownUtility() : AIDadoSheetWeightedShareUtility(AIDadoSheetFlag.NotCard);
