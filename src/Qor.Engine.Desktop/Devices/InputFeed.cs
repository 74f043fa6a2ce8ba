/*
 * Reads raylib's input state and queues once a frame and feeds them to Controls as the engine's
 * own keys, pointer, wheel, sticks and text. DesktopHost.Run calls Feed before it looks at any key
 * or steps the game, so a frame sees its own input. Two static tables pair raylib's keys and pad
 * buttons with the engine's, and only the mouse keeps state here between frames.
 */
namespace Qor.Engine.Desktop.Devices;

/// <summary>Passes the keyboard, the mouse and the first gamepad on to <see cref="Controls"/>, once a frame.</summary>
internal sealed class InputFeed
{
    public const int Gamepad = 0;
    private const float DeadZone = 0.2f;

    /// <summary>
    /// Keys with the same name in both enums pair themselves, and those named differently are added
    /// by hand. Digits are paired by counting up from zero, so both enums must number them in a
    /// row. Two sources may share a key, as both Enter keys do.
    /// </summary>
    private static readonly (KeyboardKey Source, Key Key)[] s_Keys =
    [
        .. Enum.GetValues<Key>().Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
            .Select(key => (Enum.Parse<KeyboardKey>(key.ToString()), key)),
        .. Enumerable.Range(0, 10).Select(digit => (KeyboardKey.Zero + digit, Key.Digit0 + digit)),
        (KeyboardKey.Grave, Key.Backquote), (KeyboardKey.KpEnter, Key.Enter),
    ];

    private static readonly (GamepadButton Source, Key Key)[] s_PadButtons =
    [
        (GamepadButton.RightFaceDown, Key.PadSouth), (GamepadButton.RightFaceRight, Key.PadEast),
        (GamepadButton.RightFaceLeft, Key.PadWest), (GamepadButton.RightFaceUp, Key.PadNorth),
        (GamepadButton.MiddleRight, Key.PadStart), (GamepadButton.MiddleLeft, Key.PadSelect),
        (GamepadButton.LeftTrigger1, Key.PadLeftShoulder), (GamepadButton.RightTrigger1, Key.PadRightShoulder),
        (GamepadButton.LeftTrigger2, Key.PadLeftTrigger), (GamepadButton.RightTrigger2, Key.PadRightTrigger),
        (GamepadButton.LeftFaceLeft, Key.PadLeft), (GamepadButton.LeftFaceRight, Key.PadRight),
        (GamepadButton.LeftThumb, Key.PadLeftStick), (GamepadButton.RightThumb, Key.PadRightStick),
        (GamepadButton.LeftFaceUp, Key.PadUp), (GamepadButton.LeftFaceDown, Key.PadDown),
    ];

    private readonly MouseButtonWatch m_Primary = new(MouseButton.Left, Key.PointerPrimary);
    private readonly MouseButtonWatch m_Secondary = new(MouseButton.Right, Key.PointerSecondary);
    private Vector2 m_MousePixels;

    public void Feed()
    {
        FeedMouse();
        FeedKeyboard();
        FeedGamepad();
    }

    private static void FeedKeyboard()
    {
        // The queue also holds the keys that went down and up again since the last frame.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            // The queue gives one key code at a time and 0 when empty. A key already up again is
            // passed with staysDown false, so a quick tap still counts as a press.
            foreach (var (source, key) in s_Keys)
            {
                if ((int)source == pressed)
                {
                    Press(key, staysDown: Raylib.IsKeyDown(source));
                }
            }
        }

        foreach (var (source, key) in s_Keys)
        {
            if (Raylib.IsKeyReleased(source))
            {
                Controls.FeedKey(key, down: false);
            }
            else if (key is Key.Backspace or Key.Delete && Raylib.IsKeyPressedRepeat(source))
            {
                // Only Backspace and Delete repeat while held; other keys give one press until
                // released.
                Press(key, staysDown: true);
            }
        }

        for (var character = Raylib.GetCharPressed(); character != 0; character = Raylib.GetCharPressed())
        {
            // Raylib gives a whole code point, and one above U+FFFF becomes a string of two chars.
            Controls.FeedText(char.ConvertFromUtf32(character));
        }
    }

    private static void Press(Key key, bool staysDown)
    {
        // Going up first makes a fresh press even of a key that is still held. A repeat is fed as
        // up, down, down, and a tap as up, down, up.
        Controls.FeedKey(key, down: false);
        Controls.FeedKey(key, down: true);
        Controls.FeedKey(key, staysDown);
    }

    private static void FeedGamepad()
    {
        Controls.HasGamepad = Raylib.IsGamepadAvailable(Gamepad);
        Controls.FeedSticks(Stick(GamepadAxis.LeftX, GamepadAxis.LeftY), Stick(GamepadAxis.RightX, GamepadAxis.RightY));
        foreach (var (source, key) in s_PadButtons)
        {
            // Buttons are fed as they stand each frame, so when the gamepad is unplugged they read
            // as up and nothing stays held.
            Controls.FeedKey(key, Raylib.IsGamepadButtonDown(Gamepad, source));
        }
    }

    private static Vector2 Stick(GamepadAxis x, GamepadAxis y)
    {
        var stick = new Vector2(Raylib.GetGamepadAxisMovement(Gamepad, x), Raylib.GetGamepadAxisMovement(Gamepad, y));
        // The dead zone is round, measured on both axes together: (0.1, 0.1) is 0.14 long and
        // becomes zero, while (0.15, 0.15) is 0.21 long and passes unchanged.
        return stick.Length() > DeadZone ? stick : Vector2.Zero;
    }

    private void FeedMouse()
    {
        // A resting mouse feeds no position, so the pointer is moved only when the mouse is.
        if (Raylib.GetMousePosition() != m_MousePixels)
        {
            m_MousePixels = Raylib.GetMousePosition();
            Controls.FeedPointer(m_MousePixels / Screen.PixelsPerUnit);
        }

        Controls.FeedWheel(Raylib.GetMouseWheelMove());
        m_Primary.Feed();
        m_Secondary.Feed();
    }
}
