namespace Qor.Engine.Rendering;

/// <summary>A half-line in the world.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Where it meets the level plane at a height; null if it never does.</summary>
    public Vector3? AtHeight(float height) =>
        (height - Origin.Y) / Direction.Y is >= 0f and < float.PositiveInfinity and var distance ? Origin + (Direction * distance) : null;
}
