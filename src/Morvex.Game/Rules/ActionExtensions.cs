namespace Qor.Morvex.Rules;

/// <summary>Ranks competing requests.</summary>
public static class ActionExtensions
{
    /// <summary>The node whose request wins; a tie keeps <paramref name="current"/>.</summary>
    public static Node GetPrioritizedAction(this Node current, Node replacement) =>
        replacement.GetPriority() > current.GetPriority() ? replacement : current;
}
