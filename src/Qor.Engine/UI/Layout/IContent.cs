namespace Qor.Engine.UI;

/// <summary>A component that gives its widget a natural size.</summary>
public interface IContent
{
    /// <param name="width">The most that it may take; infinite if there is no limit.</param>
    Vector2 Measure(float width);
}
