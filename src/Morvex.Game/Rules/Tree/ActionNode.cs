/*
 * Unpacks requests for moves without data: the sealed methods check the node id and the null move,
 * then hand the player id to the overloads that subclasses override.
 */
namespace Qor.Morvex.Rules;

/// <summary>A leaf whose move carries no data. Unless a subclass says otherwise, the move is legal and changes nothing.</summary>
public abstract class ActionNode(ActionType actionType) : ActionBaseNode(actionType)
{
    public sealed override bool IsActionMoveLegal(ActionRequestData request) =>
        IsForThisNode(request, "Invalid request data for action! Data has to be null.") && IsActionMoveLegal(request.playerId);

    public sealed override bool ApplyAction(ActionRequestData request) =>
        IsForThisNode(request, "Invalid request data! Data must be null.") && ApplyAction(request.playerId);

    protected virtual bool IsActionMoveLegal(int playerId) => true;

    protected virtual bool ApplyAction(int playerId) => true;

    private bool IsForThisNode(ActionRequestData request, string complaint)
    {
        // Another node's id is refused without a log entry, because a composite may put the same
        // request to several leaves. Unexpected data for this node is an error and is logged.
        if (request.nodeId != NodeId)
        {
            return false;
        }

        if (request.move is not null)
        {
            Log.Error($"[{GetType()}] {complaint} Provided data is [{request.move.GetType()}].");
        }

        return request.move is null;
    }
}
