namespace Qor.Engine.Rendering;

/// <summary>A picture. It is only a name until a renderer first draws it, at whatever size it is then needed.</summary>
public sealed class Sprite
{
    private static readonly Dictionary<string, Sprite> s_ByName = [];

    private Sprite(string name) => Name = name;

    /// <summary>As <see cref="PictureComposer"/> takes it.</summary>
    public string Name { get; }

    /// <summary>For a picture made at run time: its rows from the top, four bytes a pixel, red first.</summary>
    public (int Width, int Height, byte[] Rgba)? Pixels { get; private init; }

    /// <summary>The one sprite with this name, whether or not such a picture exists.</summary>
    public static Sprite Named(string name)
    {
        lock (s_ByName)
        {
            return s_ByName.TryGetValue(name, out var sprite) ? sprite : s_ByName[name] = new Sprite(name);
        }
    }

    public static Sprite FromPixels(int width, int height, byte[] rgba) => width > 0 && height > 0 && rgba.Length == 4L * width * height
        ? new Sprite($"{width}x{height} pixels") { Pixels = (width, height, rgba) }
        : throw new ArgumentException($"{rgba.Length} bytes are not a picture of {width} x {height}.", nameof(rgba));

    public override string ToString() => Name;
}
