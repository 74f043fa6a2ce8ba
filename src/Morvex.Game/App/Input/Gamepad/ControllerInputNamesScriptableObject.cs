/*
 * Joins the names that ControllerInput polls to the keys and sticks of the gamepad. Buttons go
 * through Controls, so BindButtons has to run before they are polled by name. Axes are not bound
 * at all: ReadAxis matches the name at each call. A name can be replaced at initialisation,
 * provided that it stays different from the others.
 */
namespace Qor.QorInput;

/// <summary>The names of a gamepad's buttons and axes, and what each stands for.</summary>
public sealed record ControllerInputNamesScriptableObject
{
    public string m_A { get; init; } = "Xbox360A";

    public string m_B { get; init; } = "Xbox360B";

    public string m_X { get; init; } = "Xbox360X";

    public string m_Y { get; init; } = "Xbox360Y";

    public string m_LeftBumper { get; init; } = "Xbox360LeftBumper";

    public string m_RightBumper { get; init; } = "Xbox360RightBumper";

    public string m_Select { get; init; } = "Xbox360Select";

    public string m_Start { get; init; } = "Xbox360Start";

    public string m_LeftJoystickClick { get; init; } = "Xbox360LeftStickClick";

    public string m_RightJoystickClick { get; init; } = "Xbox360RightStickClick";

    public string m_AxisLeftStickX { get; init; } = "Xbox360LeftJoystickX";

    public string m_AxisLeftStickY { get; init; } = "Xbox360LeftJoystickY";

    public string m_AxisRightStickX { get; init; } = "Xbox360RightJoystickX";

    public string m_AxisRightStickY { get; init; } = "Xbox360RightJoystickY";

    public string m_AxisLeftTrigger { get; init; } = "Xbox360LeftTrigger";

    public string m_AxisRightTrigger { get; init; } = "Xbox360RightTrigger";

    /// <summary>
    /// Binds the names held by this instance, so a copy with other button names needs its own call.
    /// </summary>
    public void BindButtons()
    {
        Controls.Bind(m_A, Key.PadSouth);
        Controls.Bind(m_B, Key.PadEast);
        Controls.Bind(m_X, Key.PadWest);
        Controls.Bind(m_Y, Key.PadNorth);
        Controls.Bind(m_LeftBumper, Key.PadLeftShoulder);
        Controls.Bind(m_RightBumper, Key.PadRightShoulder);
        Controls.Bind(m_Select, Key.PadSelect);
        Controls.Bind(m_Start, Key.PadStart);
        Controls.Bind(m_LeftJoystickClick, Key.PadLeftStick);
        Controls.Bind(m_RightJoystickClick, Key.PadRightStick);
    }

    /// <summary>
    /// Sticks give their position, sign included, while a trigger is only held or not and so gives
    /// 1 or 0. The first matching name wins. A trigger that is not held falls through to 0, which
    /// is also the answer for an unknown name.
    /// </summary>
    public float ReadAxis(string name) =>
        name == m_AxisLeftStickX ? Controls.LeftStick.X
        : name == m_AxisLeftStickY ? Controls.LeftStick.Y
        : name == m_AxisRightStickX ? Controls.RightStick.X
        : name == m_AxisRightStickY ? Controls.RightStick.Y
        : name == m_AxisLeftTrigger && Controls.IsHeld(Key.PadLeftTrigger) ? 1f
        : name == m_AxisRightTrigger && Controls.IsHeld(Key.PadRightTrigger) ? 1f
        : 0f;
}
