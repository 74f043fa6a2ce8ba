namespace Qor.Morvex.AI;

/// <summary>Chooses the move with which an AI takes an offer, from what its sheet knows.</summary>
public interface IAIActionMoveReasoner
{
    object? GetMove(AIDadoSheet sheet, ActionDesc offer);
}
