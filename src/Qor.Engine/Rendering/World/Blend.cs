namespace Qor.Engine.Rendering;

/// <summary>How a surface meets what is behind it. Still surfaces are drawn in this order.</summary>
public enum Blend
{
    Opaque,
    Alpha,

    /// <summary>Adds light, and shines through whatever stands before it.</summary>
    Glow,
}
