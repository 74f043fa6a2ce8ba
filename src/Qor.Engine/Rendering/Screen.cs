namespace Qor.Engine.Rendering;

/// <summary>The window measured in UI units, whose origin is its top left corner.</summary>
public static class Screen
{
    private static readonly Vector2 s_DefaultReference = new(1280f, 720f);

    static Screen() => Runtime.Stopped += () => (Reference, Match) = (s_DefaultReference, null);

    /// <summary>The size that screens are laid out for. It always fits; a window of another shape adds units along one axis.</summary>
    public static Vector2 Reference { get; set; } = s_DefaultReference;

    /// <summary>Keeps the reference's length along this axis alone, whether or not the other then fits.</summary>
    public static UI.Axis? Match { get; set; }

    public static Vector2 Pixels => Vector2.Max(Runtime.Host.Window.Size, Vector2.One);

    public static float PixelsPerUnit =>
        Match is { } axis ? Pixels[(int)axis] / Reference[(int)axis] : MathF.Min(Pixels.X / Reference.X, Pixels.Y / Reference.Y);

    public static Vector2 Size => Pixels / PixelsPerUnit;
}
