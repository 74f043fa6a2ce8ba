using Qor.Engine.Diagnostics;
using Qor.Engine.Rendering;
using Qor.Engine.Storage;
using Raylib_cs;
using SkiaSharp;
using Svg.Skia;

namespace Qor.Engine.Desktop.World;

/// <summary>The pictures on surfaces. Unlike the UI's, each is drawn once, at its own size, and mipmaps serve every distance.</summary>
internal sealed class WorldTextures(PictureComposer composer)
{
    private readonly Dictionary<Sprite, Texture2D> m_Textures = [];

    public void Bind(Sprite? picture)
    {
        Texture2D texture = default;
        if (picture is not null && !m_Textures.TryGetValue(picture, out texture))
        {
            m_Textures[picture] = texture = Load(picture);
        }

        Rlgl.EnableTexture(texture.Id != 0 ? texture.Id : Rlgl.GetTextureIdDefault());
    }

    public void Clear()
    {
        foreach (var texture in m_Textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }

        m_Textures.Clear();
    }

    private static unsafe Texture2D Upload(SKBitmap bitmap)
    {
        var texture = Raylib.LoadTextureFromImage(new Image
        {
            Data = (void*)bitmap.GetPixels(),
            Width = bitmap.Width,
            Height = bitmap.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        return texture;
    }

    private Texture2D Load(Sprite picture)
    {
        try
        {
            using var svg = SKSvg.CreateFromSvg(composer.Compose(picture.Name).ToString());
            var drawing = svg.Picture ?? throw new ContentException(PictureComposer.FileOf(picture.Name), "it draws nothing");
            using var bitmap = new SKBitmap((int)drawing.CullRect.Width, (int)drawing.CullRect.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            canvas.DrawPicture(drawing);
            return Upload(bitmap);
        }
        catch (ContentException error)
        {
            Log.Exception(error, picture);
            return default;
        }
    }
}
