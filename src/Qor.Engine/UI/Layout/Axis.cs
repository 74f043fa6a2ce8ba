namespace Qor.Engine.UI;

/// <summary>Its value indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
