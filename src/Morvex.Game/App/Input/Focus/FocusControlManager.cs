namespace Qor.Morvex.UI;

/// <summary>Marks a scene as one that a gamepad can steer. The engine's <see cref="Focus"/> does the steering.</summary>
public abstract class FocusControlManager : Component;
