using Qor.Engine.Desktop.Drawing;
using SkiaSharp;

namespace Qor.Engine.Desktop.Pictures;

/// <summary>One picture at one size: drawn on a worker thread, then kept as a texture.</summary>
internal sealed class Rendition(Artwork artwork, Vector2 size) : IDisposable
{
    // Shapes that abut leave faint seams, and a picture that is all but opaque hides what is behind it well enough.
    private const byte OpaqueAlpha = 180;

    private readonly Task<(SKBitmap Bitmap, bool IsOpaque)> m_Work = Task.Run(() => Examine(artwork.Rasterise((int)size.X, (int)size.Y)));
    private Texture2D? m_Texture;

    public Vector2 Size => size;

    public long Bytes => 4L * (long)size.X * (long)size.Y;

    public long LastUsed { get; set; }

    public Task Work => m_Work;

    public bool IsOpaque => m_Work.IsCompleted && m_Work.Result.IsOpaque;

    /// <summary>Waits for the work, if it is not done.</summary>
    public Texture2D Texture
    {
        get
        {
            if (m_Texture is null)
            {
                using var bitmap = m_Work.Result.Bitmap;
                m_Texture = Textures.Upload(bitmap);
            }

            return m_Texture.Value;
        }
    }

    public void Dispose()
    {
        m_Work.Result.Bitmap.Dispose();
        if (m_Texture is { } texture)
        {
            Raylib.UnloadTexture(texture);
        }
    }

    private static (SKBitmap Bitmap, bool IsOpaque) Examine(SKBitmap bitmap)
    {
        var (pixels, alpha, total) = (bitmap.GetPixelSpan().Length / 4, 3, 0L);
        for (var bytes = bitmap.GetPixelSpan(); alpha < bytes.Length && bytes[alpha] >= OpaqueAlpha; alpha += 4)
        {
            total += bytes[alpha];
        }

        return (bitmap, alpha >= pixels * 4 && total >= pixels * 254L);
    }
}
