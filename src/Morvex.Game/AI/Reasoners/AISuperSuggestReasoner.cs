namespace Qor.Morvex.AI;

/// <summary>Declines the super suggestion: an AI has no boosters.</summary>
public sealed class AISuperSuggestReasoner : AIActionMoveReasoner<SuperSuggestMove, SuperSuggestMove>
{
    public override SuperSuggestMove GetMove(AIDadoSheet sheet, SuperSuggestMove instruction) => new(0);
}
