using System.Runtime.InteropServices;

namespace Qor.Engine.Desktop.World;

/// <summary>An off-screen target whose colour, and depth if it has one, can be read as textures.</summary>
internal sealed unsafe class OffScreen : IDisposable
{
    private const uint ReadTarget = 0x8CA8;
    private const uint DrawTarget = 0x8CA9;
    private const int ColourBit = 0x4000;

    public OffScreen(int width, int height, bool hasDepth)
    {
        (Width, Height, Id) = (width, height, Rlgl.LoadFramebuffer());
        Colour = Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(Id, Colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            Depth = Rlgl.LoadTextureDepth(width, height, false);
            Rlgl.FramebufferAttach(Id, Depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public uint Id { get; }

    public uint Colour { get; }

    public uint Depth { get; }

    /// <summary>Copies the colour to a target of the same size, and leaves that target current.</summary>
    public void CopyTo(uint target) => Copy(Id, target);

    /// <summary>Copies the colour of a target of the same size, and leaves this one current.</summary>
    public void CopyFrom(uint source) => Copy(source, Id);

    // The depth texture goes with the target.
    public void Dispose()
    {
        Rlgl.UnloadFramebuffer(Id);
        Rlgl.UnloadTexture(Colour);
    }

    private void Copy(uint source, uint target)
    {
        Rlgl.BindFramebuffer(ReadTarget, source);
        Rlgl.BindFramebuffer(DrawTarget, target);
        Blit(0, 0, Width, Height, 0, 0, Width, Height, ColourBit);
        Rlgl.EnableFramebuffer(target);
    }

    // The binding declares this function without its parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void Blit(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, int buffers);
}
