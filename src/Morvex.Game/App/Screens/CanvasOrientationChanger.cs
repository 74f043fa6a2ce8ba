namespace Qor.Morvex;

/// <summary>Lays the UI out for a portrait size, scaled by the window's width.</summary>
public sealed class CanvasOrientationChanger : Component
{
    public Vector2 PortraitReference { get; init; } = new(900f, 1024f);

    public Axis PortraitMatch { get; init; } = Axis.Horizontal;

    public void UpdateLayout() => (Screen.Reference, Screen.Match) = (PortraitReference, PortraitMatch);

    protected override void OnCreate() => UpdateLayout();
}
