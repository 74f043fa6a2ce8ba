/*
 * Turns raw pixel bytes into sprites, with four bytes to a pixel as the common form.
 * LoadSpriteFromRawTexture checks its input and widens RGB24 before it hands over to
 * LoadSpriteFromTexture, which checks nothing itself.
 */
namespace Qor.Morvex;

public static partial class CustomTools
{
    private const int MaxPictureSide = 4096;
    private const int BytesPerPixel = 4;

    /// <summary>Null unless the bytes are exactly a picture of that format and size: all three may come from another device.</summary>
    public static Sprite? LoadSpriteFromRawTexture(byte[]? bytes, TextureFormat format, Vector2 size)
    {
        // The range also turns away NaN, and it keeps the product below within an int: 4096 × 4096
        // × 4 is 67,108,864.
        if (bytes is null || !Enum.IsDefined(format) || size is not { X: >= 1f and <= MaxPictureSide, Y: >= 1f and <= MaxPictureSide })
        {
            return null;
        }

        // Fractions of a size are cut off, so 2.7 counts as 2.
        var (width, height, channels) = ((int)size.X, (int)size.Y, format == TextureFormat.RGB24 ? 3 : BytesPerPixel);
        if (bytes.Length != width * height * channels)
        {
            return null;
        }

        // Each RGB24 pixel gains an opaque alpha byte: a 2 by 2 picture grows from 12 bytes to 16.
        var rgba = channels == BytesPerPixel ? bytes : [.. bytes.Chunk(channels).SelectMany(pixel => pixel.Append(byte.MaxValue))];
        return LoadSpriteFromTexture((width, height, rgba));
    }

    public static Sprite LoadSpriteFromTexture((int Width, int Height, byte[] Rgba) texture) =>
        Sprite.FromPixels(texture.Width, texture.Height, texture.Rgba);

    /// <summary>The same picture upside down.</summary>
    public static (int Width, int Height, byte[] Rgba) FlipTexture((int Width, int Height, byte[] Rgba) texture) =>
        texture with { Rgba = [.. texture.Rgba.Chunk(texture.Width * BytesPerPixel).Reverse().SelectMany(row => row)] };
}
