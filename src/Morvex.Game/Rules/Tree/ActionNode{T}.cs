/*
 * Unpacks requests for moves with data: the sealed methods let TryGetMove check node id and type,
 * then pass the typed move to the abstract overloads, where a subclass puts its own rules and
 * effects.
 */
using System.Diagnostics.CodeAnalysis;

namespace Qor.Morvex.Rules;

/// <summary>
/// A leaf whose move is a <typeparamref name="T"/>. Online the move comes from a peer, so nothing in it is taken on trust.
/// </summary>
public abstract class ActionNode<T>(ActionType actionType) : ActionBaseNode(actionType)
{
    public sealed override bool IsActionMoveLegal(ActionRequestData request) =>
        TryGetMove(request, nameof(IsActionMoveLegal), "Invalid request data for action!", out var move)
        && IsActionMoveLegal(request.playerId, move);

    /// <summary>
    /// Id and type are checked again here but legality is not, so the caller must ask
    /// IsActionMoveLegal first.
    /// </summary>
    public sealed override bool ApplyAction(ActionRequestData request) =>
        TryGetMove(request, nameof(ApplyAction), "Invalid request data!", out var move) && ApplyAction(request.playerId, move);

    protected abstract bool IsActionMoveLegal(int playerId, T move);

    protected abstract bool ApplyAction(int playerId, T move);

    private bool TryGetMove(ActionRequestData request, string step, string complaint, [MaybeNullWhen(false)] out T move)
    {
        move = default;
        if (request.nodeId != NodeId)
        {
            return false;
        }

        // The pattern also fails for null, so a missing move is logged as "null" and refused like
        // one of the wrong type.
        if (request.move is T typed)
        {
            move = typed;
            return true;
        }

        var provided = request.move?.GetType().ToString() ?? "null";
        Log.Error($"({step}) [{GetType()}] {complaint} Data must be of type [{typeof(T)}]. Provided data is [{provided}].");
        return false;
    }
}
