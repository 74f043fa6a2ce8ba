namespace Qor.Morvex.AI;

/// <summary>Takes the roll that was offered.</summary>
public sealed class AIUnmodifiedDiceRollMoveReasoner : AIActionMoveReasoner<int[], int[]>
{
    public override int[] GetMove(AIDadoSheet sheet, int[] instruction) => instruction;
}
