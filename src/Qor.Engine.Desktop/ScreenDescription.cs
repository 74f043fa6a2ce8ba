namespace Qor.Engine.Desktop;

/// <summary>Logs a frame's texts, back to front, each with its middle in pixels: <c>[Screen] 640,360 Continue</c>.</summary>
public static class ScreenDescription
{
    public const string Prefix = "[Screen] ";
    public const string End = "[Screen ends]";

    // The middle of a lower-case letter, above the baseline, in font sizes.
    private const float Waist = 0.3f;

    internal static void Write(DrawList frame)
    {
        foreach (var command in frame.UI.Where(command => command is { Text: not null, Tint.A: > 0f }))
        {
            var middle = Vector2.Transform(command.Bounds.Centre - new Vector2(0f, command.FontSize * Waist), command.Transform);
            if (command.Clip.Contains(middle))
            {
                middle *= Screen.PixelsPerUnit;
                Log.Info(FormattableString.Invariant($"{Prefix}{middle.X:0},{middle.Y:0} {command.Text}"));
            }
        }

        Log.Info(End);
    }
}
