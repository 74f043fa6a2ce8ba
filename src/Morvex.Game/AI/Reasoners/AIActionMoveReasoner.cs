/*
 * Bridges an untyped offer to a typed move: the public GetMove checks the offer's data against
 * TInstruction and passes it to the subclass's overload.
 */
namespace Qor.Morvex.AI;

/// <summary>A reasoner for the offers that carry one type of instruction.</summary>
public abstract class AIActionMoveReasoner<TInstruction, TMove> : IAIActionMoveReasoner
{
    /// <summary>
    /// Null data fails the type test as well, and the message then names its type as "null".
    /// </summary>
    public object? GetMove(AIDadoSheet sheet, ActionDesc offer) => offer.actionData is TInstruction instruction
        ? GetMove(sheet, instruction)
        : throw new ArgumentException(
            $"[AIActionMoveReasoner] Invalid action instruction for AIActionMoveReasoner! Action type is: {offer.actionType}\n"
            + $"ActionMoveReasoner expects instruction of type [{typeof(TInstruction).Name}] "
            + $"but instruction provided from the action is [{offer.actionData?.GetType().Name ?? "null"}]!");

    public abstract TMove GetMove(AIDadoSheet sheet, TInstruction instruction);
}
