namespace Qor.Morvex.AI;

/// <summary>Favours the cards of which least is known.</summary>
public sealed class AIDadoSheetMostUnknownUtility() : AIDadoSheetWeightedShareUtility(AIDadoSheetFlag.Unknown);
