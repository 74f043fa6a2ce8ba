using System.Runtime.InteropServices;
using Qor.Engine.Desktop.World;

namespace Qor.Engine.Desktop.Drawing;

/// <summary>
/// A copy of the screen as it is after the first commands of a frame. A backdrop is several layers as large as the screen, which
/// rest while small things move in front; one copy then stands in for all of them.
/// </summary>
internal sealed class KeptLayers : IDisposable
{
    // Taking a copy stalls the drawing, so commands must first have rested for this many frames.
    private const int RestFrames = 3;

    private readonly List<DrawCommand> m_Previous = [];
    private readonly List<int> m_Rested = [];
    private OffScreen? m_Copy;

    /// <summary>How many of this frame's first commands the copy shows.</summary>
    public int Count { get; private set; }

    /// <summary>How many of this frame's first commands are worth a copy.</summary>
    public int Resting { get; private set; }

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
        Resting = same;
        foreach (var earlier in m_Rested)
        {
            Resting = Math.Min(Resting, earlier);
        }

        Count = same < Count ? 0 : Count;
    }

    /// <summary>Copies the current target, on which this many commands have been drawn.</summary>
    public void Keep(int count)
    {
        Rlgl.DrawRenderBatchActive();
        var screen = Rlgl.GetActiveFramebuffer();
        (m_Copy ??= new OffScreen((int)Screen.Pixels.X, (int)Screen.Pixels.Y, hasDepth: false)).CopyFrom(screen);
        Rlgl.EnableFramebuffer(screen);
        Count = count;
    }

    public void Show() => m_Copy?.CopyTo(Rlgl.GetActiveFramebuffer());

    public void Dispose()
    {
        m_Copy?.Dispose();
        (m_Copy, Count) = (null, 0);
    }
}
