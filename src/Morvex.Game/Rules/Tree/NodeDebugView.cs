namespace Qor.Morvex.Rules;

/// <summary>
/// The tree as the debug window shows it: a line of rich text for each node, green while it runs and red if it offers nothing.
/// </summary>
public static class NodeDebugView
{
    public static void OnGUI(this Node node, List<string> lines)
    {
        var brightness = node.Children.Count == 0 ? 1f : 0.7f;
        var (status, colour) = node.CurrentState switch
        {
            Node.State.Running when node is DecoratorNode || node.IsAnyActionAvailable() => ("Running", new Colour(0f, brightness, 0f)),
            Node.State.Running => ("Conditions failed", new Colour(brightness, 0f, 0f)),
            var state => (state == Node.State.Undefined ? "-" : state.ToString(), new Colour(0.5f, 0.5f, 0.5f)),
        };

        lines.Add($"{new string(' ', 4 * node.Depth)}<color={colour}>[{node.GetType().Name}] {status}</color>");
        foreach (var child in node.Children)
        {
            child.OnGUI(lines);
        }
    }
}
