namespace Qor.Morvex.UI;

/// <summary>Keeps the message boxes, the loading picture and the transition alive for the whole run.</summary>
public sealed class MainSceneUI : Component
{
    protected override void OnCreate() => Stage.Keep(Object);
}
