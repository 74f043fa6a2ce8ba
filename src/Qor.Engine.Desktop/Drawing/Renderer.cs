using System.Runtime.InteropServices;
using Qor.Engine.Desktop.Devices;
using Qor.Engine.Desktop.Pictures;
using Qor.Engine.Desktop.Text;
using Qor.Engine.Desktop.World;

namespace Qor.Engine.Desktop.Drawing;

/// <summary>Draws one frame: the world, then the interface over it, leaving out whatever an opaque backdrop hides.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly TextCache m_Texts;
    private readonly InterfacePass m_Interface;
    private readonly WorldRenderer m_World;
    private readonly KeptLayers m_Kept = new();
    private readonly Func<ReadOnlySpan<DrawCommand>, bool> m_DrawResting;
    private bool m_HadWorld;

    public Renderer(ContentFolder content, FontBook fonts)
    {
        var composer = new PictureComposer(content);
        Pictures = new PictureCache(composer);
        m_World = new WorldRenderer(new WorldTextures(composer, Pictures.Missing));
        m_Texts = new TextCache(fonts);
        m_Interface = new InterfacePass(Pictures, m_Texts);
        m_DrawResting = DrawResting;
    }

    public PictureCache Pictures { get; }

    /// <param name="isStill">The frame is to be kept, so everything in it is drawn at its exact size and waited for.</param>
    public void Draw(DrawList frame, bool isStill)
    {
        Pictures.BeginFrame(isStill);
        m_Texts.BeginFrame(isStill);
        var commands = CollectionsMarshal.AsSpan(frame.UI);
        var backdrop = Occlusion.Trim(commands, Pictures);
        if (backdrop >= 0)
        {
            DrawOverBackdrop(commands[backdrop..], isStill);
        }
        else
        {
            m_Kept.BeginFrame([]);
            m_World.Draw(frame.World, (int)Screen.Pixels.X, (int)Screen.Pixels.Y, finished: isStill);
            m_Interface.Draw(commands);
        }

        // A camera that leaves the world undrawn while a backdrop covers it has not gone: what it hides is wanted again soon.
        var hasWorld = frame.World.Background is not null;
        if (m_HadWorld && !hasWorld)
        {
            TidyUp();
        }

        m_HadWorld = hasWorld;
    }

    public void Dispose()
    {
        m_Kept.Dispose();
        m_World.Dispose();
        m_Interface.Dispose();
        m_Texts.Dispose();
        Pictures.Dispose();
    }

    // A world has gone, and what was shown with it is unlikely to be wanted for the next. Nobody notices a pause between scenes.
    private void TidyUp()
    {
        m_World.Forget();
        Pictures.DropUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        NativeHeap.Trim();
    }

    private void DrawOverBackdrop(ReadOnlySpan<DrawCommand> commands, bool isStill)
    {
        m_Kept.BeginFrame(isStill ? [] : commands);
        m_Interface.Retain(commands[..m_Kept.Count]);
        m_Interface.Draw(commands[m_Kept.Show(commands, m_DrawResting)..]);
    }

    private bool DrawResting(ReadOnlySpan<DrawCommand> commands)
    {
        m_Interface.Draw(commands);
        return commands.IsEmpty || !Pictures.IsMakingDo;
    }
}
