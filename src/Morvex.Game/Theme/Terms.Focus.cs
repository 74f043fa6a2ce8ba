/*
 * Gives names to the terms under the "Focus/" prefix, so that callers share one spelling of each;
 * a term is a key that a label looks up through ShowTerm, not the wording that the player reads.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string FocusPressAgainFor = "Focus/PressAgainFor";
    public const string FocusPressAgain = "Focus/PressAgain";
    public const string FocusPressAgainOn = "Focus/PressAgainOn";
    public const string FocusPressAgainOff = "Focus/PressAgainOff";
    public const string FocusLeftAndRight = "Focus/LeftAndRight";
    public const string FocusPressKeyFor = "Focus/PressKeyFor";
    public const string FocusPressKey = "Focus/PressKey";
    public const string FocusPressKeyOn = "Focus/PressKeyOn";
    public const string FocusPressKeyOff = "Focus/PressKeyOff";
    public const string FocusKeyKeyboard = "Focus/KeyKeyboard";
    public const string FocusKeyGamepad = "Focus/KeyGamepad";
}
