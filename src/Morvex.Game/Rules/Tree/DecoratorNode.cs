/*
 * Wraps one child and forwards offers, requests and reports to it, whether or not the child is
 * running. Starting the wrapper starts the child and stopping it cancels the child, while a
 * subclass supplies OnUpdate to decide when to repeat or end.
 */
namespace Qor.Morvex.Rules;

/// <summary>A node that decides how often its one child runs, and passes every question on to it.</summary>
public abstract class DecoratorNode(Node child) : Node
{
    public Node Child { get; private set; } = child;

    /// <summary>
    /// Built from the current Child on each read, so Initialise and Reset reach a child that was
    /// swapped in by SetChild.
    /// </summary>
    public override IReadOnlyList<Node> Children => [Child];

    public void SetChild(Node child) => Child = child;

    public override int GetPriority() => Child.GetPriority();

    public override bool IsAnyActionAvailable() => Child.IsAnyActionAvailable();

    public override void GetAvailableActions(List<ActionDesc> offers, int playerId) => Child.GetAvailableActions(offers, playerId);

    public override Node? GetAvailableActionById(int nodeId, int playerId) => Child.GetAvailableActionById(nodeId, playerId);

    public override bool IsActionMoveLegal(ActionRequestData request) => Child.IsActionMoveLegal(request);

    public override bool ApplyAction(ActionRequestData request) => Child.ApplyAction(request);

    public override void OnPlayerPerformedAction(int actionId, int playerId) => Child.OnPlayerPerformedAction(actionId, playerId);

    protected override void OnStart() => Child.Start();

    /// <summary>
    /// Cancel does nothing to a child that has already ended, so its final state survives.
    /// </summary>
    protected override void OnStop() => Child.Cancel();
}
