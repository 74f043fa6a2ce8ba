namespace Qor.Engine.Rendering;

/// <summary>One surface to draw in the world.</summary>
public readonly record struct WorldCommand(Surface Surface, Matrix4x4 Transform, Colour Tint, Vector2 TextureOffset = default);
