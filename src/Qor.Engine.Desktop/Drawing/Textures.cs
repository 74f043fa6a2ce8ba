using SkiaSharp;

namespace Qor.Engine.Desktop.Drawing;

/// <summary>The way from Skia to the graphics card. Every texture holds premultiplied colours.</summary>
internal static class Textures
{
    /// <summary>The longest side that any texture is given.</summary>
    public const int LongestSide = 4096;

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>The next of four sizes to the octave, so that something that grows is redrawn now and then, not on every frame.</summary>
    public static float Bucket(float size) => MathF.Pow(2f, MathF.Ceiling(MathF.Log2(size) * 4f) / 4f);
}
