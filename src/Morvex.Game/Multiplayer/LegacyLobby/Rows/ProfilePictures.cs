namespace Qor.Morvex.Multiplayer;

/// <summary>
/// The pictures of seats that bring none. They are made of pixels, because a game's seat record holds its picture that way.
/// </summary>
public static class ProfilePictures
{
    private const int k_Side = 88;

    public static readonly Sprite Person = Draw(point => MathF.Min(Disc(point, 44f, 34f, 15f), Disc(point, 44f, 82f, 28f)));

    /// <summary>A square head with two eyes, under an aerial.</summary>
    public static readonly Sprite AI = Draw(point => MathF.Max(
        MathF.Min(Box(point, 44f, 50f, new(23f, 17f)), MathF.Min(Box(point, 44f, 28f, new(2f, 8f)), Disc(point, 44f, 19f, 5f))),
        -MathF.Min(Disc(point, 34f, 48f, 5.5f), Disc(point, 54f, 48f, 5.5f))));

    /// <param name="figure">How far a point lies outside the figure; negative inside it.</param>
    private static Sprite Draw(Func<Vector2, float> figure)
    {
        var rgba = new List<byte>();
        for (var i = 0; i < k_Side * k_Side; i++)
        {
            var point = new Vector2((i % k_Side) + 0.5f, (i / k_Side) + 0.5f);
            var colour = Colour.Lerp(Palette.PanelLine, Palette.Brass, Coverage(figure(point)));
            float[] channels = [colour.R, colour.G, colour.B, Coverage(Disc(point, k_Side / 2f, k_Side / 2f, (k_Side / 2f) - 1f))];
            rgba.AddRange(channels.Select(channel => (byte)MathF.Round(channel * byte.MaxValue)));
        }

        return Sprite.FromPixels(k_Side, k_Side, [.. rgba]);
    }

    // Two pixels of soft edge, since a row shows the picture at less than half its size.
    private static float Coverage(float distance) => Maths.Clamp01(0.5f - (distance / 2f));

    private static float Disc(Vector2 point, float x, float y, float radius) => Vector2.Distance(point, new(x, y)) - radius;

    private static float Box(Vector2 point, float x, float y, Vector2 halfSize) =>
        MathF.Max(MathF.Abs(point.X - x) - halfSize.X, MathF.Abs(point.Y - y) - halfSize.Y);
}
