namespace Qor.Engine.Rendering;

/// <summary>While it is on, the camera on its object holds its picture, out of focus. The UI stays sharp.</summary>
public sealed class Blur : Component
{
    public Blur() => Enabled = false;
}
