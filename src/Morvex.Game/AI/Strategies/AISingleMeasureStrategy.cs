namespace Qor.Morvex.AI;

/// <summary>A developer's level: the hard level's deductions with one measure for both rooms and suggestions, and no bluffing.</summary>
public abstract class AISingleMeasureStrategy(IAIDadoSheetItemEvaluator measure) : AIExpertStrategy
{
    protected override IAIDadoSheetItemEvaluator RoomEvaluator => measure;

    protected override IAIActionMoveReasoner Suggester => SuggestBestBy(measure);
}
