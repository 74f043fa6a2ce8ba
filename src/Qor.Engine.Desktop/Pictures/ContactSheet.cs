/*
 * Lays composed pictures out in a grid, row by row, and writes it as a PNG. They are all parsed
 * before any is drawn, because the tallest, once scaled to the cell's width, sets the height of
 * the rows.
 */
using SkiaSharp;
using Svg.Skia;

namespace Qor.Engine.Desktop.Pictures;

/// <summary>Draws pictures side by side into a PNG file, for judging art without a window.</summary>
public static class ContactSheet
{
    private const int Gap = 4;

    public static void Save(PictureComposer composer, IReadOnlyList<string> names, int cellWidth, int columns, string file)
    {
        var pictures = names.Select(name => SKSvg.CreateFromSvg(composer.Compose(name).ToString())).ToList();
        // A picture of 100 by 150 in a cell 200 wide needs 300. An empty list of names throws
        // here.
        var cellHeight = (int)pictures.Max(svg => cellWidth * svg.Picture!.CullRect.Height / svg.Picture.CullRect.Width);
        // Rounds up: 7 pictures in 3 columns take (7 + 2) / 3 = 3 rows.
        var rows = (pictures.Count + columns - 1) / columns;
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Min(columns, pictures.Count) * (cellWidth + Gap), rows * (cellHeight + Gap)));
        surface.Canvas.Clear(new SKColor(0x1D, 0x33, 0x45));
        foreach (var (index, svg) in pictures.Index())
        {
            surface.Canvas.Save();
            surface.Canvas.Translate(index % columns * (cellWidth + Gap), index / columns * (cellHeight + Gap));
            surface.Canvas.Scale(cellWidth / svg.Picture!.CullRect.Width);
            surface.Canvas.ClipRect(svg.Picture.CullRect);
            surface.Canvas.DrawPicture(svg.Picture);
            surface.Canvas.Restore();
            svg.Dispose();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }
}
