using System.Runtime.InteropServices;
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

    public Renderer(ContentFolder content, FontBook fonts)
    {
        var composer = new PictureComposer(content);
        Pictures = new PictureCache(composer);
        m_World = new WorldRenderer(new WorldTextures(composer, Pictures.Missing));
        m_Texts = new TextCache(fonts);
        m_Interface = new InterfacePass(Pictures, m_Texts);
    }

    public PictureCache Pictures { get; }

    /// <param name="isStill">The frame is to be kept, so everything in it is drawn at its exact size and waited for.</param>
    public void Draw(DrawList frame, bool isStill)
    {
        Pictures.BeginFrame(isStill);
        m_Texts.BeginFrame(isStill);
        var commands = CollectionsMarshal.AsSpan(frame.UI);
        var backdrop = m_Interface.FindBackdrop(commands);
        if (backdrop < 0)
        {
            m_World.Draw(frame.World, (int)Screen.Pixels.X, (int)Screen.Pixels.Y, finished: isStill);
        }
        else
        {
            Raylib.ClearBackground(Color.Black);
        }

        m_Interface.Draw(commands[Math.Max(backdrop, 0)..]);
    }

    public void Dispose()
    {
        m_World.Dispose();
        m_Interface.Dispose();
        m_Texts.Dispose();
        Pictures.Dispose();
    }
}
