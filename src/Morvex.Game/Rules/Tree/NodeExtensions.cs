namespace Qor.Morvex.Rules;

/// <summary>Helpers for building a tree and collecting its offers.</summary>
public static class NodeExtensions
{
    /// <summary>Offers the leaf's move only to a player for whom all of the conditions hold, asked in this order.</summary>
    public static T When<T>(this T leaf, params ICondition[] conditions)
        where T : ActionBaseNode
    {
        Array.ForEach(conditions, leaf.AddCondition);
        return leaf;
    }

    public static T SetDebugName<T>(this T node, string label)
        where T : Node
    {
        node.DebugName = label;
        return node;
    }

    public static void Add(this List<ActionDesc> offers, ActionDesc[] more) => offers.AddRange(more);
}
