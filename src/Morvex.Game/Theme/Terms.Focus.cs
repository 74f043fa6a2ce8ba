namespace Qor.Morvex;

public static partial class Terms
{
    public const string FocusPressAgainFor = "Focus/PressAgainFor";
    public const string FocusPressAgain = "Focus/PressAgain";
    public const string FocusPressAgainOn = "Focus/PressAgainOn";
    public const string FocusPressAgainOff = "Focus/PressAgainOff";
    public const string FocusLeftAndRight = "Focus/LeftAndRight";
}
