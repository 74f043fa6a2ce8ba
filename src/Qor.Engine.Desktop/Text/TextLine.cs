namespace Qor.Engine.Desktop.Text;

/// <summary>A line of white text in a texture.</summary>
/// <param name="Box">Where the <paramref name="Uv"/> part of the texture goes, in texels from the left end of the baseline, y down.</param>
/// <param name="FontSize">In texels; it may differ a little from what was asked for.</param>
internal readonly record struct TextLine(Texture2D Texture, Rect Uv, Rect Box, float FontSize);
