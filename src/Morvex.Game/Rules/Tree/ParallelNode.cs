/*
 * Ticks its running children in list order at each update and ends with Success, whatever the
 * children themselves returned. With SuccessOnOne the first child to end also cancels the rest.
 */
namespace Qor.Morvex.Rules;

/// <summary>Runs all of its children at once, until one of them has ended or all have.</summary>
public sealed class ParallelNode(ParallelNode.Runtime runtime, params Node[] children) : Composite(children)
{
    public enum Runtime
    {
        SuccessOnOne,
        SuccessOnAll,
    }

    protected override IEnumerable<Node> LiveChildren => Children.Where(child => child.IsRunning);

    public override void OnPlayerPerformedAction(int actionId, int playerId)
    {
        foreach (var child in Children)
        {
            child.OnPlayerPerformedAction(actionId, playerId);
        }
    }

    protected override void OnStart() => StartChildren();

    protected override State OnUpdate()
    {
        // LiveChildren is filtered while the loop runs, so a child cancelled in an earlier step is
        // passed over. With SuccessOnOne and three children, if the first ends, the other two get
        // no tick.
        foreach (var child in LiveChildren)
        {
            if (child.Tick() != State.Running && runtime == Runtime.SuccessOnOne)
            {
                CancelChildren();
            }
        }

        return LiveChildren.Any() ? State.Running : State.Success;
    }

    protected override void OnStop() => CancelChildren();
}
