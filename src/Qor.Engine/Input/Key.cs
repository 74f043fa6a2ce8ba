/*
 * Numbers all inputs in one unbroken run from 0, because Controls uses the values as array
 * indices.
 */
namespace Qor.Engine.Input;

/// <summary>Anything that is pressed and released: keys, pointer buttons and gamepad buttons.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown, Backquote, F1, F9, F11,
    Left, Right, Up, Down,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
    /// <summary>
    /// Controls tells devices apart by order: pointer from here, gamepad from PadSouth, so keyboard
    /// keys must stay above.
    /// </summary>
    PointerPrimary, PointerSecondary,
    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadSelect,
    PadLeftShoulder, PadRightShoulder, PadLeftTrigger, PadRightTrigger,
    PadLeft, PadRight, PadUp, PadDown, PadLeftStick, PadRightStick,
}
