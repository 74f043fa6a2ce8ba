using Qor.Engine.Desktop.Drawing;
using SkiaSharp;
using Svg.Skia;

namespace Qor.Engine.Desktop.Pictures;

/// <summary>A sprite that is ready to be drawn at any size, on any thread.</summary>
/// <param name="bytes">What the drawing holds, about.</param>
internal sealed class Artwork(SKPicture picture, long bytes) : IDisposable
{
    public Vector2 Size { get; } = new(picture.CullRect.Width, picture.CullRect.Height);

    public long Bytes => bytes;

    /// <exception cref="ContentException">The picture is missing or malformed.</exception>
    public static Artwork Load(Sprite sprite, PictureComposer composer)
    {
        using var recorder = new SKPictureRecorder();
        long bytes;
        if (sprite.Pixels is var (width, height, rgba))
        {
            using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), rgba);
            recorder.BeginRecording(new SKRect(0f, 0f, width, height))
                .DrawImage(image, 0f, 0f, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            bytes = rgba.LongLength;
        }
        else
        {
            // Recording it again lets go of the document, which is many times the size of the drawing.
            var document = composer.Compose(sprite.Name);
            using var svg = SKSvg.CreateFromSvg(document.ToString());
            var drawing = svg.Picture is { CullRect: { Width: > 0f, Height: > 0f } }
                ? svg.Picture
                : throw new ContentException(PictureComposer.FileOf(sprite.Name), "the picture has no size");

            // An SVG filter would draw what it blurs without its opacities, so a picture asks for its blur on its root instead.
            using var blur = (float?)document.Attribute("data-blur") is { } deviation
                ? SKImageFilter.CreateBlur(deviation, deviation)
                : null;
            using var paint = blur is null ? null : new SKPaint { ImageFilter = blur };
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing, paint);
            bytes = drawing.ApproximateBytesUsed;
        }

        return new Artwork(recorder.EndRecording(), bytes);
    }

    public SKBitmap Rasterise(int width, int height)
    {
        var bitmap = Textures.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public void Dispose() => picture.Dispose();
}
