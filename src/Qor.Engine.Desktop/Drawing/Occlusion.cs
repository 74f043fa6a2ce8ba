using Qor.Engine.Desktop.Pictures;

namespace Qor.Engine.Desktop.Drawing;

/// <summary>
/// Finds what lies hidden behind opaque layers as wide as the screen. A software renderer pays for every pixel of every layer, seen or not.
/// </summary>
internal static class Occlusion
{
    // In UI units: an edge this close to another counts as reaching it.
    private const float Slack = 0.5f;

    /// <summary>Clips away the rows of each command that later ones hide, from the bottom of the screen up.</summary>
    /// <returns>The index of the command that hides the last rows, and thus all before it; -1 if some rows stay open.</returns>
    public static int Trim(Span<DrawCommand> commands, PictureCache pictures)
    {
        var open = new Rect(Vector2.Zero, Screen.Size);
        for (var i = commands.Length - 1; i >= 0; i--)
        {
            ref var command = ref commands[i];
            command.Clip = command.Clip.Intersect(open);
            if (command is not { Text: null, Tint.A: >= 1f, FillAmount: >= 1f, Transform: { M12: 0f, M21: 0f } })
            {
                continue;
            }

            var covered = command.Bounds.Transformed(command.Transform).Intersect(command.Clip);
            if (covered.Min.X > Slack || Vector2.LessThanAny(covered.Max, open.Max - new Vector2(Slack)) || !IsSolid(command, pictures))
            {
                continue;
            }

            if (covered.Min.Y <= Slack)
            {
                return i;
            }

            // The layers overlap by a pixel, so that rounding cannot open a seam between them.
            open = open.Intersect(new Rect(Vector2.Zero, Screen.Size with { Y = covered.Min.Y + (1f / Screen.PixelsPerUnit) }));
        }

        return -1;
    }

    private static bool IsSolid(in DrawCommand command, PictureCache pictures) => command.Sprite is { } sprite
        ? command.Fit != PictureFit.Contain && pictures.IsOpaque(sprite)
        : command.Shape is { Fill.A: >= 1f, Corner: <= 0f, Softness: <= 0f };
}
