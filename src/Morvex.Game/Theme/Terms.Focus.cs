namespace Qor.Morvex;

public static partial class Terms
{
    public const string FocusPressAgainFor = "Focus/PressAgainFor";
    public const string FocusPressAgain = "Focus/PressAgain";
}
