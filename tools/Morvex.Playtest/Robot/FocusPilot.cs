namespace Morvex.Playtest;

/// <summary>Says which key a player with only a keyboard, or only a gamepad, would press next to get at something.</summary>
public sealed class FocusPilot(InputDevice device)
{
    private static readonly Vector2[] s_Steps = [-Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];

    private readonly Key[] m_Arrows = device == InputDevice.Gamepad
        ? [Key.PadLeft, Key.PadRight, Key.PadUp, Key.PadDown]
        : [Key.Left, Key.Right, Key.Up, Key.Down];

    public Key Confirm => device == InputDevice.Gamepad ? Key.PadSouth : Key.Enter;

    public Key Back => device == InputDevice.Gamepad ? Key.PadEast : Key.Escape;

    /// <summary>A step along the shortest way to the control, or <see cref="Confirm"/> once it has the focus.</summary>
    /// <returns>Null if no way leads there.</returns>
    public Key? KeyFor(Control goal)
    {
        if (!Focus.IsVisible || Focus.Current is not { } current)
        {
            return m_Arrows[0];
        }

        var reachable = Focus.Reachable();
        return FirstKey(
            current, goal, (from, step) => from is Slider && step.X != 0f ? from : Focus.Neighbour(from, step, reachable) ?? from);
    }

    /// <summary>The same for a tile or a room, by way of the board's cursor.</summary>
    public Key? KeyFor(BoardPicker picker, BoardTarget goal) =>
        Display.Find("BoardCursor") is not { } cursor ? null
        : !cursor.HasFocus ? KeyFor(cursor)
        : FirstKey(picker.Target, goal, (from, step) => picker.Beyond(from, step) is { IsOffered: true } next ? next : from);

    private Key? FirstKey<T>(T start, T goal, Func<T, Vector2, T> follow)
        where T : notnull
    {
        var firstKeys = new Dictionary<T, Key> { [start] = Confirm };
        for (Queue<T> frontier = new([start]); !firstKeys.ContainsKey(goal) && frontier.TryDequeue(out var from);)
        {
            foreach (var (step, arrow) in s_Steps.Zip(m_Arrows))
            {
                if (follow(from, step) is var next && firstKeys.TryAdd(next, from.Equals(start) ? arrow : firstKeys[from]))
                {
                    frontier.Enqueue(next);
                }
            }
        }

        return firstKeys.TryGetValue(goal, out var key) ? key : null;
    }
}
