namespace Qor.Engine.Input;

public enum InputDevice
{
    Pointer,
    Keyboard,
    Gamepad,
}
