namespace Qor.Engine.Input;

/// <summary>What the player is steering with.</summary>
public enum InputDevice
{
    Pointer,
    Keyboard,
    Gamepad,
}
