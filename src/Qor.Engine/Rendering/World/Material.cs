namespace Qor.Engine.Rendering;

/// <summary>What can change about the look of a mesh once it is built. Renderers may share one.</summary>
public sealed record Material
{
    private static readonly Colour s_Night = new(0.24f, 0.3f, 0.45f);

    /// <summary>Multiplies the mesh's own colours.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>From 0, lit as it was baked, to 1, with its lamps out.</summary>
    public float LutFadeAmount { get; set; }

    /// <summary>Shifts the picture of a mesh that is not a still one; 1 is its whole width or height.</summary>
    public Vector2 TextureOffset { get; set; }

    internal Colour TintFor(Blend blend) => LutFadeAmount == 0f ? Colour
        : Colour * Colour.Lerp(Colour.White, blend == Blend.Glow ? Colour.Clear : s_Night, LutFadeAmount);
}
