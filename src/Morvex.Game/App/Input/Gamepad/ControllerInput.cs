/*
 * Polls the gamepad each frame and raises an event for each new press. OnCreate binds the button
 * names and empties the axis memory, and OnFrame then checks the buttons followed by the axes.
 * Controls itself tells when a button was pressed, but an axis gives only its present value, so
 * m_AxesPressed remembers which ones have already been reported.
 */
namespace Qor.QorInput;

/// <summary>Turns a gamepad's buttons and axes into events, one for each press.</summary>
public sealed class ControllerInput(ControllerInputNamesScriptableObject names) : Component
{
    /// <summary>
    /// Axes that were away from zero when last checked. They share this one set, so their names
    /// must differ.
    /// </summary>
    private readonly HashSet<string> m_AxesPressed = [];

    public event Callback? Xbox360_A_Pressed, Xbox360_B_Pressed, Xbox360_X_Pressed, Xbox360_Y_Pressed;

    public event Callback? Xbox360_LB_Pressed, Xbox360_RB_Pressed, Xbox360_Select_Pressed, Xbox360_Start_Pressed;

    public event Callback? Xbox360_LStickClick_Pressed, Xbox360_RStickClick_Pressed;

    public event Action<float>? Xbox360_LeftTrigger_Pressed, Xbox360_RightTrigger_Pressed;

    public event Action<float>? Xbox360_LeftJoystickX_Pressed, Xbox360_LeftJoystickYPressed;

    public event Action<float>? Xbox360_RightJoystickXPressed, Xbox360_RightJoystickY_Pressed;

    public static bool ButtonPressed(string name) => Controls.WasPressed(name);

    public void InitPlatformSpecificControllerInput()
    {
        names.BindButtons();
        SetUpAxesDictionary();
    }

    /// <summary>
    /// An axis still held when this runs counts as a new press at the next check.
    /// </summary>
    public void SetUpAxesDictionary() => m_AxesPressed.Clear();

    /// <summary>True once each time that the axis leaves zero.</summary>
    public bool AxisPressed(string name)
    {
        // Only exact zero counts as rest: readings of 0, 0.4, 0.9, 0, 0.2 return false, true,
        // false, false, true. Asking changes the set, so a second call in the same frame returns
        // false and a caller can use up a press meant for another.
        if (names.ReadAxis(name) != 0f)
        {
            return m_AxesPressed.Add(name);
        }

        m_AxesPressed.Remove(name);
        return false;
    }

    public void CheckForInput()
    {
        // The type of the event picks the overload: a Callback polls a button, an Action of float
        // polls an axis.
        Poll(names.m_A, Xbox360_A_Pressed);
        Poll(names.m_B, Xbox360_B_Pressed);
        Poll(names.m_X, Xbox360_X_Pressed);
        Poll(names.m_Y, Xbox360_Y_Pressed);
        Poll(names.m_LeftBumper, Xbox360_LB_Pressed);
        Poll(names.m_RightBumper, Xbox360_RB_Pressed);
        Poll(names.m_Select, Xbox360_Select_Pressed);
        Poll(names.m_Start, Xbox360_Start_Pressed);
        Poll(names.m_LeftJoystickClick, Xbox360_LStickClick_Pressed);
        Poll(names.m_RightJoystickClick, Xbox360_RStickClick_Pressed);
        Poll(names.m_AxisLeftTrigger, Xbox360_LeftTrigger_Pressed);
        Poll(names.m_AxisRightTrigger, Xbox360_RightTrigger_Pressed);
        Poll(names.m_AxisLeftStickX, Xbox360_LeftJoystickX_Pressed);
        Poll(names.m_AxisLeftStickY, Xbox360_LeftJoystickYPressed);
        Poll(names.m_AxisRightStickX, Xbox360_RightJoystickXPressed);
        Poll(names.m_AxisRightStickY, Xbox360_RightJoystickY_Pressed);
    }

    protected override void OnCreate() => InitPlatformSpecificControllerInput();

    protected override void OnFrame() => CheckForInput();

    private static void Poll(string button, Callback? pressed)
    {
        if (ButtonPressed(button))
        {
            pressed?.Invoke();
        }
    }

    private void Poll(string axis, Action<float>? pressed)
    {
        // Runs even with no subscriber, so the memory stays right. A handler added while the axis
        // is held hears nothing until it has returned to zero and left again.
        if (AxisPressed(axis))
        {
            pressed?.Invoke(names.ReadAxis(axis));
        }
    }
}
