namespace Qor.Morvex.UI;

/// <summary>Marks a screen over which a gamepad should not reach the hint cards.</summary>
public sealed class BlockBoosterControllerInput : Component;
