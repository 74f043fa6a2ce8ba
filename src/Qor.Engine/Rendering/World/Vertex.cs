namespace Qor.Engine.Rendering;

/// <summary>A corner of a triangle. Its colour has the light baked in; (0, 0) is the top left of the picture.</summary>
public readonly record struct Vertex(Vector3 Position, Vector2 Uv, Colour Colour);
