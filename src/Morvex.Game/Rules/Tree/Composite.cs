/*
 * Routes offers and requests to the children that a subclass currently names in LiveChildren.
 * Starting and canceling work on the full child list instead, so they also reach children that are
 * not live.
 */
namespace Qor.Morvex.Rules;

/// <summary>A node with ordered children. A subclass says which of them are live, and requests reach only those.</summary>
public abstract class Composite(IEnumerable<Node> children) : Node
{
    private readonly List<Node> m_Children = [.. children];

    public override IReadOnlyList<Node> Children => m_Children;

    protected abstract IEnumerable<Node> LiveChildren { get; }

    /// <summary>
    /// A child added after Initialise has no owner until the tree is initialised again, and reading
    /// its GameData throws until then.
    /// </summary>
    public void AddChild(Node child) => m_Children.Add(child);

    public override int GetPriority() => 0;

    public override bool IsAnyActionAvailable() => LiveChildren.Any(child => child.IsAnyActionAvailable());

    public override void GetAvailableActions(List<ActionDesc> offers, int playerId)
    {
        foreach (var child in LiveChildren)
        {
            child.GetAvailableActions(offers, playerId);
        }
    }

    /// <summary>
    /// The query is lazy, so the search ends at the first live child that returns a leaf.
    /// </summary>
    public override Node? GetAvailableActionById(int nodeId, int playerId) =>
        LiveChildren.Select(child => child.GetAvailableActionById(nodeId, playerId)).FirstOrDefault(leaf => leaf is not null);

    public override bool IsActionMoveLegal(ActionRequestData request) => IsActionMoveLegalInAnyChild(request);

    /// <summary>
    /// Any stops at the first child that takes the request, so later children do not apply it too.
    /// </summary>
    public override bool ApplyAction(ActionRequestData request) => LiveChildren.Any(child => child.ApplyAction(request));

    protected bool IsActionMoveLegalInAnyChild(ActionRequestData request) => LiveChildren.Any(child => child.IsActionMoveLegal(request));

    protected void StartChildren() => m_Children.ForEach(child => child.Start());

    /// <summary>
    /// Cancel acts on running nodes alone, so children that have already ended keep their state.
    /// </summary>
    protected void CancelChildren(Node? except = null)
    {
        foreach (var child in m_Children.Where(child => child != except))
        {
            child.Cancel();
        }
    }
}
