/*
 * Loads the picture of a surface when it is first bound, and keeps it until Clear unloads them
 * all. Bind falls back to the default texture when there is no picture or it could not be drawn,
 * so a textured shader still has something to sample.
 */
using Qor.Engine.Desktop.Drawing;
using Qor.Engine.Desktop.Pictures;

namespace Qor.Engine.Desktop.World;

/// <summary>The pictures on surfaces. Unlike the UI's, each is drawn once, at its own size, and mipmaps serve every distance.</summary>
/// <param name="missing">Gets the names of those that cannot be drawn.</param>
internal sealed class WorldTextures(PictureComposer composer, ISet<string> missing)
{
    private readonly Dictionary<Sprite, Texture2D> m_Textures = [];

    public void Bind(Sprite? picture)
    {
        Texture2D texture = default;
        if (picture is not null && !m_Textures.TryGetValue(picture, out texture))
        {
            // A failure is stored too, as a texture with id 0, so it is neither retried nor logged
            // again before Clear.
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

    private Texture2D Load(Sprite picture)
    {
        try
        {
            using var artwork = Artwork.Load(picture, composer);
            using var bitmap = artwork.Rasterise((int)artwork.Size.X, (int)artwork.Size.Y);
            var texture = Textures.Upload(bitmap);
            // Mipmaps come before the filter, because Raylib picks a filter that uses them only if
            // the texture already counts more than one level.
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Repeat);
            return texture;
        }
        catch (ContentException error)
        {
            missing.Add(picture.Name);
            Log.Error($"[World] Cannot draw {picture.Name}: {error.Message}");
            return default;
        }
    }
}
