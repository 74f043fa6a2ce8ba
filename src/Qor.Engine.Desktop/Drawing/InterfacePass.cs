/*
 * Walks the commands in order, so that later ones cover earlier ones, and adds those that may be
 * seen to one batch. For each, it works out clip and reach in pixels and sets the greyness; Draw
 * then installs the clip as cuts and paints text, a whole command or a filled part. The batch's
 * cuts and texture are shared by all the painters. The caches belong to the caller, who begins
 * their frame before drawing and disposes of them.
 */
using Qor.Engine.Desktop.Pictures;
using Qor.Engine.Desktop.Text;

namespace Qor.Engine.Desktop.Drawing;

/// <summary>Draws <see cref="DrawCommand"/>s. What stands upright is put on whole pixels, so that thin lines and text stay sharp.</summary>
internal sealed partial class InterfacePass : IDisposable
{
    private readonly Batch m_Batch = new();
    private readonly GreyShader m_Grey = new();
    private readonly PictureCache m_Pictures;
    private readonly TextCache m_Texts;
    private readonly ShapePainter m_Shapes;

    public InterfacePass(PictureCache pictures, TextCache texts)
    {
        (m_Pictures, m_Texts) = (pictures, texts);
        m_Shapes = new ShapePainter(m_Batch, TextCache.White);
    }

    public void Draw(ReadOnlySpan<DrawCommand> commands)
    {
        var (screen, scale) = (new Rect(Vector2.Zero, Screen.Pixels), Matrix3x2.CreateScale(Screen.PixelsPerUnit));
        Rlgl.DisableBackfaceCulling();
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref readonly var command in commands)
        {
            var toPixels = command.Transform * scale;
            var clip = OnWholePixels(command.Clip.Transformed(scale).Intersect(screen));
            var reach = Reach(command).Transformed(toPixels);
            // A transform that flattens its command has no inverse, and the painters divide by its
            // scale.
            if (command.Tint.A > 0f && MathF.Abs(toPixels.GetDeterminant()) > 1e-6f && !reach.Intersect(clip).IsEmpty)
            {
                m_Grey.Set(command.Greyness);
                // Without a clip the batch skips its cutting, so one is passed on only if it could
                // take something away.
                Draw(command, toPixels, clip == screen || Holds(clip, reach) ? null : clip);
            }
        }

        m_Grey.Set(0f);
        Rlgl.SetTexture(0);
        // This draws the quads still queued, so culling must stay off until it is done; a
        // mirroring transform reverses the order of their corners.
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Draws nothing, but counts the commands' pictures as in use, so that they are at hand when next drawn.</summary>
    public void Retain(ReadOnlySpan<DrawCommand> commands)
    {
        foreach (ref readonly var command in commands)
        {
            if (command.Sprite is { } sprite)
            {
                m_Pictures.Retain(sprite);
            }
        }
    }

    public void Dispose() => m_Grey.Dispose();

    private static bool IsUpright(in Matrix3x2 transform) => transform is { M12: 0f, M21: 0f };

    private static bool Holds(Rect outer, Rect inner) =>
        Vector2.LessThanOrEqualAll(outer.Min, inner.Min) && Vector2.LessThanOrEqualAll(inner.Max, outer.Max);

    private static Vector2 ScaleOf(in Matrix3x2 transform) => new(transform.X.Length(), transform.Y.Length());

    private static Rect OnWholePixels(Rect pixels) => Rect.Between(Vector2.Round(pixels.Min), Vector2.Round(pixels.Max));

    private static Rect Reach(in DrawCommand command)
    {
        // Blur spreads past the bounds by the softness, and glyphs may hang over them, so testing
        // the bounds alone could drop what is partly in view.
        var margin = new Vector2(command.Text is null ? command.Shape.Softness : command.FontSize * TextCache.Ascent);
        return new Rect(command.Bounds.Min - margin, command.Bounds.Size + (2f * margin));
    }

    /// <summary>
    /// Moves a rectangle's edges to where they fall between pixels, unless it is turned. It stays at least a pixel thick.
    /// </summary>
    private static Rect Snap(Rect bounds, in Matrix3x2 toPixels)
    {
        if (!IsUpright(toPixels) || !Matrix3x2.Invert(toPixels, out var fromPixels))
        {
            return bounds;
        }

        var pixels = OnWholePixels(bounds.Transformed(toPixels));
        // Edges at 10.1 and 10.4 both round to 10, and become 10 and 11. The result returns to the
        // command's own space, since the painters apply the transform again.
        return (pixels with { Size = Vector2.Max(pixels.Size, Vector2.One) }).Transformed(fromPixels);
    }

    private void Draw(in DrawCommand command, in Matrix3x2 toPixels, Rect? clip)
    {
        ClipTo(clip);
        if (command.Text is { } text)
        {
            PaintText(text, command, toPixels);
        }
        else if (command.FillAmount >= 1f)
        {
            Paint(command, toPixels);
        }
        else if (command.FillAmount > 0f)
        {
            PaintPart(command, toPixels, clip);
        }
    }

    /// <summary>
    /// Starts the cuts afresh. A clip takes four and a radial fill two more, which is as many as
    /// the batch has room for.
    /// </summary>
    private void ClipTo(Rect? pixels)
    {
        m_Batch.ClearCuts();
        if (pixels is { } clip)
        {
            m_Batch.Keep(clip.Min, Vector2.UnitX);
            m_Batch.Keep(clip.Min, Vector2.UnitY);
            m_Batch.Keep(clip.Max, -Vector2.UnitX);
            m_Batch.Keep(clip.Max, -Vector2.UnitY);
        }
    }

    private void PaintPart(in DrawCommand command, in Matrix3x2 toPixels, Rect? clip)
    {
        var (bounds, amount) = (command.Bounds, command.FillAmount);
        switch (command.FillMethod)
        {
            case FillMethod.FromLeft:
                Keep(bounds.Min + (bounds.Size * amount), -Vector2.UnitX, toPixels);
                break;
            case FillMethod.FromBottom:
                Keep(bounds.Max - (bounds.Size * amount), Vector2.UnitY, toPixels);
                break;
            case FillMethod.Radial:
                // More than half a turn is not convex, so the right half goes by itself.
                Keep(bounds.Centre, Vector2.UnitX, toPixels);
                if (amount > 0.5f)
                {
                    Paint(command, toPixels);
                    // The right half's cut must go before the left half is kept, or the two
                    // together would leave nothing.
                    ClipTo(clip);
                    Keep(bounds.Centre, -Vector2.UnitX, toPixels);
                }

                // The fill runs clockwise from the top: at 0.25 the normal is (0, -1), which
                // leaves the upper right quarter, and at 0.75 it is (0, 1), which adds the lower
                // left one.
                var (sine, cosine) = float.SinCosPi(2f * amount);
                Keep(bounds.Centre, new Vector2(-cosine, -sine), toPixels);
                break;
        }

        Paint(command, toPixels);
    }

    /// <summary>
    /// Dividing by the squared scale keeps the normal square to its line. At scale (2, 1), a line
    /// along (1, 1) runs along (2, 1), and its normal (1, -1) becomes (0.5, -1).
    /// </summary>
    private void Keep(Vector2 point, Vector2 normal, in Matrix3x2 toPixels) =>
        m_Batch.Keep(Vector2.Transform(point, toPixels), Vector2.TransformNormal(normal / ScaleOf(toPixels) / ScaleOf(toPixels), toPixels));
}
