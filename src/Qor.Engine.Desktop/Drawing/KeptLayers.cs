using System.Runtime.InteropServices;
using Qor.Engine.Desktop.World;

namespace Qor.Engine.Desktop.Drawing;

/// <summary>
/// A copy of the screen as it is after the first commands of a frame. A backdrop is several layers as large as the screen, which
/// rest while small things move in front; one copy then stands in for all of them.
/// </summary>
internal sealed class KeptLayers : IDisposable
{
    // A copy that is out of date at once costs more than it saves, so commands must first have rested for this many frames.
    private const int RestFrames = 3;

    private readonly List<DrawCommand> m_Previous = [];
    private readonly List<int> m_Rested = [];
    private OffScreen? m_Copy;
    private int m_Resting;

    /// <summary>How many of this frame's first commands the copy shows.</summary>
    public int Count { get; private set; }

    public void BeginFrame(ReadOnlySpan<DrawCommand> commands)
    {
        if (m_Copy is not null && new Vector2(m_Copy.Width, m_Copy.Height) != Screen.Pixels)
        {
            Dispose();
        }

        var same = commands.CommonPrefixLength(CollectionsMarshal.AsSpan(m_Previous));
        m_Previous.Clear();
        m_Previous.AddRange(commands);
        m_Rested.Add(same);
        m_Rested.RemoveRange(0, Math.Max(0, m_Rested.Count - RestFrames));
        m_Resting = same;
        foreach (var earlier in m_Rested)
        {
            m_Resting = Math.Min(m_Resting, earlier);
        }

        Count = same < Count ? 0 : Count;
    }

    /// <summary>Covers the current target with the resting commands, and returns how many those are.</summary>
    /// <param name="draw">Draws this frame's commands, and says whether every picture in them was ready.</param>
    public int Show(ReadOnlySpan<DrawCommand> commands, Func<ReadOnlySpan<DrawCommand>, bool> draw)
    {
        if (m_Resting == 0)
        {
            Raylib.ClearBackground(Color.Black);
            return 0;
        }

        // They are drawn into the copy, not copied from the screen: reading the screen back stalls the drawing.
        var screen = Rlgl.GetActiveFramebuffer();
        m_Copy ??= new OffScreen((int)Screen.Pixels.X, (int)Screen.Pixels.Y, hasDepth: false);
        Rlgl.EnableFramebuffer(m_Copy.Id);
        if (Count == 0)
        {
            Raylib.ClearBackground(Color.Black);
        }

        var shown = Math.Max(Count, m_Resting);
        Count = draw(commands[Count..shown]) ? shown : 0;
        m_Copy.CopyTo(screen);
        return shown;
    }

    public void Dispose()
    {
        m_Copy?.Dispose();
        (m_Copy, Count) = (null, 0);
    }
}
