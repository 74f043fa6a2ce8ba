namespace Qor.Engine.Input;

/// <summary>What the player is pressing. The host feeds it between frames; "pressed" and "released" last for one frame.</summary>
public static class Controls
{
    private const float StickThreshold = 0.6f;
    private static readonly int s_KeyCount = Enum.GetValues<Key>().Length;
    private static readonly bool[] s_Held = new bool[s_KeyCount];
    private static readonly bool[] s_Pressed = new bool[s_KeyCount];
    private static readonly bool[] s_Released = new bool[s_KeyCount];
    private static readonly Dictionary<string, Key[]> s_Buttons = [];

    static Controls() => Runtime.Stopped += Reset;

    /// <summary>
    /// Raised as a frame begins that brings a press, while everything stands as the player saw it when pressing: before anything has
    /// been loaded, started or moved, or has seen the press. Who must judge a press by what was on screen does it here, and only when
    /// there is one to judge.
    /// </summary>
    public static event Callback? Pressing;

    /// <summary>In UI units from the top left of the screen.</summary>
    public static Vector2 Pointer { get; private set; } = -Vector2.One;

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Each axis from -1 to 1; positive is right and down.</summary>
    public static Vector2 LeftStick { get; private set; }

    public static Vector2 RightStick { get; private set; }

    /// <summary>The characters typed this frame.</summary>
    public static string TypedText { get; private set; } = "";

    public static InputDevice LastDevice { get; private set; }

    public static bool HasGamepad { get; set; }

    public static bool AnyPressed => s_Pressed.AsSpan().Contains(true);

    public static bool IsHeld(Key key) => s_Held[(int)key];

    public static bool WasPressed(Key key) => s_Pressed[(int)key];

    public static bool WasReleased(Key key) => s_Released[(int)key];

    /// <summary>Gives a name to a set of keys, any of which works the button.</summary>
    public static void Bind(string button, params Key[] keys) => s_Buttons[button] = keys;

    public static bool WasPressed(string button) => Any(button, s_Pressed);

    public static bool WasReleased(string button) => Any(button, s_Released);

    /// <summary>Hides this frame's press from everything that runs later, so that one press does one thing.</summary>
    public static void Consume(Key key) => s_Pressed[(int)key] = false;

    public static void Consume(string button) => Array.ForEach(s_Buttons.GetValueOrDefault(button, []), Consume);

    public static void FeedKey(Key key, bool down)
    {
        if (IsHeld(key) == down)
        {
            return;
        }

        s_Held[(int)key] = down;
        (down ? s_Pressed : s_Released)[(int)key] = true;
        if (down)
        {
            LastDevice = key >= Key.PadSouth ? InputDevice.Gamepad : key >= Key.PointerPrimary ? InputDevice.Pointer : InputDevice.Keyboard;
        }
    }

    public static void FeedPointer(Vector2 position)
    {
        if (position != Pointer)
        {
            (Pointer, LastDevice) = (position, InputDevice.Pointer);
        }
    }

    public static void FeedWheel(float notches) => Wheel += notches;

    public static void FeedText(string text) => TypedText += text;

    public static void FeedSticks(Vector2 left, Vector2 right)
    {
        (LeftStick, RightStick) = (left, right);
        if (left.Length() > StickThreshold)
        {
            LastDevice = InputDevice.Gamepad;
        }
    }

    /// <summary>The one direction held on the arrow keys, the pad or the left stick; zero if none.</summary>
    public static Vector2 HeldDirection() =>
        IsDown(Key.Left) || IsDown(Key.PadLeft) || LeftStick.X < -StickThreshold ? -Vector2.UnitX
        : IsDown(Key.Right) || IsDown(Key.PadRight) || LeftStick.X > StickThreshold ? Vector2.UnitX
        : IsDown(Key.Up) || IsDown(Key.PadUp) || LeftStick.Y < -StickThreshold ? -Vector2.UnitY
        : IsDown(Key.Down) || IsDown(Key.PadDown) || LeftStick.Y > StickThreshold ? Vector2.UnitY
        : Vector2.Zero;

    internal static void BeginFrame()
    {
        if (!AnyPressed)
        {
            return;
        }

        try
        {
            Pressing?.Invoke();
        }
        catch (Exception error)
        {
            Runtime.Survive(error, nameof(Controls));
        }
    }

    internal static void EndFrame()
    {
        Array.Clear(s_Pressed);
        Array.Clear(s_Released);
        (Wheel, TypedText) = (0f, "");
    }

    // A tap can begin and end between two frames.
    private static bool IsDown(Key key) => IsHeld(key) || WasPressed(key);

    private static bool Any(string button, bool[] states)
    {
        foreach (var key in s_Buttons.GetValueOrDefault(button, []))
        {
            if (states[(int)key])
            {
                return true;
            }
        }

        return false;
    }

    private static void Reset()
    {
        EndFrame();
        Array.Clear(s_Held);
        s_Buttons.Clear();
        (Pointer, LeftStick, RightStick, LastDevice, HasGamepad) = (-Vector2.One, default, default, default, false);
    }
}
