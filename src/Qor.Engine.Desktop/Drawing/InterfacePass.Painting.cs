/*
 * Turns one command into polygons in the shared batch. Paint sends a sprite to PaintSliced or
 * PaintFitted and anything else to the shape painter, while text comes straight to PaintText. Each
 * path picks its texture before it adds polygons, and relies on the cuts for clip and fill being
 * set already. A picture that the cache cannot supply is left out.
 */
namespace Qor.Engine.Desktop.Drawing;

internal sealed partial class InterfacePass
{
    private const float LargeShapeArea = 20_000f;

    private static readonly Rect s_Whole = new(Vector2.Zero, Vector2.One);

    private static Rect Centred(Vector2 centre, Vector2 size) => new(centre - (size / 2f), size);

    /// <summary>
    /// The border splits each axis in three: a width of 100 with a border of 10 has lines at 0, 10,
    /// 90 and 100, so column 1 spans 10 to 90.
    /// </summary>
    private static Rect Cell(Rect whole, Vector2 border, int column, int row)
    {
        ReadOnlySpan<Vector2> lines = [whole.Min, whole.Min + border, whole.Max - border, whole.Max];
        return Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    private void Paint(in DrawCommand command, in Matrix3x2 toPixels)
    {
        if (command.Bounds.IsEmpty)
        {
            return;
        }

        if (command.Sprite is not { } sprite)
        {
            // Sharing the texts' texture saves a draw call; a large shape gains more from one that needs no filtering.
            var isLarge = command.Bounds.Width * command.Bounds.Height > LargeShapeArea;
            m_Batch.Use(isLarge ? new Texture2D { Id = Rlgl.GetTextureIdDefault() } : m_Texts.Atlas);
            m_Shapes.Paint(command.Shape, Snap(command.Bounds, toPixels), toPixels, command.Tint);
        }
        else if (m_Pictures.SizeOf(sprite) is { } natural)
        {
            if (command is { Fit: PictureFit.Stretch, Slice: > 0f })
            {
                PaintSliced(sprite, natural, command, toPixels);
            }
            else
            {
                PaintFitted(sprite, natural, command, toPixels);
            }
        }
    }

    private void PaintFitted(Sprite sprite, Vector2 natural, in DrawCommand command, in Matrix3x2 toPixels)
    {
        var stretch = command.Bounds.Size / natural;
        var size = command.Fit switch
        {
            PictureFit.Contain => natural * MathF.Min(stretch.X, stretch.Y),
            PictureFit.Cover => natural * MathF.Max(stretch.X, stretch.Y),
            _ => command.Bounds.Size,
        };
        var scale = ScaleOf(toPixels);
        if (m_Pictures.Find(sprite, size * scale) is not { } texture)
        {
            return;
        }

        // Under Cover, a picture of 200 by 100 keeps that size in bounds of 100 by 100, so the
        // area is cut to the bounds and the uv to the middle, 0.25 to 0.75.
        var area = Centred(command.Bounds.Centre, Vector2.Min(size, command.Bounds.Size));
        var uv = Centred(s_Whole.Centre, area.Size / size);
        m_Batch.Use(texture);
        if (!IsUpright(toPixels))
        {
            m_Batch.SmoothQuad(area, toPixels, uv, Vertex.Premultiply(command.Tint), pixel: Vector2.One / scale);
            return;
        }

        // A picture at rest has a texture of its own size, whose texels should meet the pixels one to one.
        var isAtRest = new Vector2(texture.Width, texture.Height) == Vector2.Round(size * scale);
        // The size is made whole before the edges are rounded; otherwise a width of 20.3 from 10.4
        // would spread 20 texels over 21 pixels.
        area = isAtRest ? Snap(area with { Size = Vector2.Round(area.Size * scale) / scale }, toPixels) : area;
        m_Batch.Quad(area, toPixels, uv, Vertex.Premultiply(command.Tint));
    }

    private void PaintSliced(Sprite sprite, Vector2 natural, in DrawCommand command, in Matrix3x2 toPixels)
    {
        if (m_Pictures.Find(sprite, natural * ScaleOf(toPixels)) is not { } texture)
        {
            return;
        }

        var (area, slice) = (Snap(command.Bounds, toPixels), new Vector2(command.Slice));
        m_Batch.Use(texture);
        for (var i = 0; i < 9; i++)
        {
            // Borders keep their thickness while the middle stretches, but take at most half the
            // area: a slice of 10 in a width of 12 becomes 6.
            var cell = Cell(area, Vector2.Min(slice, area.Size / 2f), i % 3, i / 3);
            m_Batch.Quad(cell, toPixels, Cell(s_Whole, slice / natural, i % 3, i / 3), Vertex.Premultiply(command.Tint));
        }
    }

    private void PaintText(string text, in DrawCommand command, Matrix3x2 toPixels)
    {
        var scale = ScaleOf(toPixels);
        var pixelSize = command.FontSize * MathF.Max(scale.X, scale.Y);
        if (pixelSize < 1f)
        {
            return;
        }

        var line = m_Texts.Find(text, command.Font, pixelSize);
        // The line found may have another size than the one asked for, and this makes up for it:
        // font size 20 at scale 1.5 asks for 30, and a line of 24 is enlarged by 1.25.
        toPixels = Matrix3x2.CreateScale(command.FontSize / line.FontSize) * Matrix3x2.CreateTranslation(command.Bounds.Min) * toPixels;
        if (IsUpright(toPixels) && line.FontSize == pixelSize)
        {
            toPixels.Translation = Vector2.Round(toPixels.Translation);
        }

        m_Batch.Use(line.Texture);
        m_Batch.Quad(line.Box, toPixels, line.Uv, Vertex.Premultiply(command.Tint));
    }
}
