/*
 * Turns strings into textured rectangles and remembers them by text, font and size. BeginFrame
 * comes before a frame's calls to Find, since it decides whether to drop the whole cache. Find
 * returns a remembered line or has Rasterise draw one, and Rasterise asks Reserve for a place in
 * the atlas, or uploads a separate texture when there is none. Forget resets lines, shelves and
 * separate textures together, because the lines point into both.
 */
using Qor.Engine.Desktop.Drawing;
using SkiaSharp;

namespace Qor.Engine.Desktop.Text;

/// <summary>
/// Lines of text, each drawn once at its size on screen and shelved in one texture, which shapes share. Lines that find no room get
/// textures of their own, and when those pile up everything is forgotten and what is still on screen is drawn afresh.
/// </summary>
internal sealed class TextCache : IDisposable
{
    /// <summary>The room above the baseline, in font sizes.</summary>
    public const float Ascent = 1.1f;

    private const float Descent = 0.35f;
    private const float Overhang = 0.2f;
    private const int AtlasSide = 2048;
    private const int WhiteSide = 4;
    private const int ShelfStep = 4;

    private readonly FontBook m_Fonts;
    private readonly Dictionary<(string Text, Font Font, float Size), TextLine> m_Lines = [];
    /// <summary>
    /// The next free x and the top y of the shelf now being filled, by rounded height.
    /// </summary>
    private readonly Dictionary<int, (int X, int Y)> m_ShelfByHeight = [];
    private readonly List<Texture2D> m_Overflow = [];
    private readonly Steadiness<float> m_Sizes = new();
    private string m_Language = "";
    private int m_NextShelf = WhiteSide;
    private int m_LinesLastFrame;
    private bool m_IsStill;

    public TextCache(FontBook fonts)
    {
        m_Fonts = fonts;
        using var blank = Textures.NewBitmap(AtlasSide, AtlasSide);
        blank.Erase(SKColors.White, new SKRectI(0, 0, WhiteSide, WhiteSide));
        Atlas = Textures.Upload(blank);
    }

    /// <summary>Where <see cref="Atlas"/> is plain white.</summary>
    public static Vector2 White => new(WhiteSide / 2f / AtlasSide);

    public Texture2D Atlas { get; }

    public void BeginFrame(bool isStill)
    {
        // A lookup uses one texture at most, so 10 separate textures after a frame of 9 lookups
        // means that at least one went unused.
        if (m_Overflow.Count > m_LinesLastFrame || m_Language != FontBook.Language)
        {
            Forget();
        }

        (m_IsStill, m_LinesLastFrame, m_Language) = (isStill, 0, FontBook.Language);
        m_Sizes.BeginFrame();
    }

    /// <summary>Good until the next frame begins.</summary>
    public TextLine Find(string text, Font font, float pixelSize)
    {
        m_LinesLastFrame++;
        // Observe stands first so that it also sees the sizes of still frames, which take the
        // exact size whatever it answers.
        var size = m_Sizes.Observe(pixelSize) || m_IsStill ? pixelSize : Textures.Bucket(pixelSize);
        // The key holds the size asked for, not the smaller one that Rasterise may settle on, so
        // the next lookup finds the line again.
        if (!m_Lines.TryGetValue((text, font, pixelSize), out var line) && !m_Lines.TryGetValue((text, font, size), out line))
        {
            m_Lines[(text, font, size)] = line = Rasterise(text, font, size);
        }

        return line;
    }

    public void Dispose()
    {
        Forget();
        Raylib.UnloadTexture(Atlas);
    }

    private void Forget()
    {
        m_Overflow.ForEach(Raylib.UnloadTexture);
        m_Overflow.Clear();
        m_Lines.Clear();
        m_ShelfByHeight.Clear();
        // The atlas keeps its old pixels until new lines overwrite them; starting below the white
        // square leaves that intact.
        m_NextShelf = WhiteSide;
    }

    private unsafe TextLine Rasterise(string text, Font font, float size)
    {
        var room = new Vector2(m_Fonts.Measure(text, font) + (2f * Overhang), Ascent + Descent);
        // Leaves space for the 3 texels added below, so that even a very long line fits in a
        // texture.
        size = MathF.Min(size, (Textures.LongestSide - ShelfStep) / MathF.Max(room.X, room.Y));
        // Whole texels, plus one for the border: size 20 gives (4, 22) + 1 = (5, 23), and the box
        // then starts at (-4, -22).
        var origin = Vector2.Round(new Vector2(Overhang, Ascent) * size) + Vector2.One;
        var (width, height) = ((int)(room.X * size) + 3, (int)(room.Y * size) + 3);
        using var bitmap = Textures.NewBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        m_Fonts.Draw(canvas, text, font, size, origin);

        // The outermost texels are never shown: they keep the neighbours from bleeding in.
        var shown = new Rect(1f, 1f, width - 2f, height - 2f);
        var box = shown with { Min = shown.Min - origin };
        if (Reserve(width, height) is not { } place)
        {
            m_Overflow.Add(Textures.Upload(bitmap));
            return new TextLine(m_Overflow[^1], shown.Transformed(Matrix3x2.CreateScale(1f / width, 1f / height)), box, size);
        }

        Raylib.UpdateTextureRec(Atlas, new Rectangle(place, width, height), (void*)bitmap.GetPixels());
        return new TextLine(Atlas, new Rect((place + shown.Min) / AtlasSide, shown.Size / AtlasSide), box, size);
    }

    private Vector2? Reserve(int width, int height)
    {
        // Rounds up to a multiple of 4, so heights 37 and 39 share the shelves of 40.
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // A shelf filled to 1900 cannot take a width of 300, so a new one replaces it and the rest
        // of its row stays empty until Forget.
        if (!m_ShelfByHeight.TryGetValue(height, out var shelf) || shelf.X + width > AtlasSide)
        {
            if (width > AtlasSide || m_NextShelf + height > AtlasSide)
            {
                return null;
            }

            shelf = (0, m_NextShelf);
            m_NextShelf += height;
        }

        m_ShelfByHeight[height] = (shelf.X + width, shelf.Y);
        return new Vector2(shelf.X, shelf.Y);
    }
}
