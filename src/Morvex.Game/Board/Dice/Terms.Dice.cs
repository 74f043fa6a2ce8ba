/*
 * Names the keys of the dice's texts, which callers such as DiceView pass to Text in place of
 * wording, so a key must match its translation entry.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string DiceRoll = "Dice/Roll";
    public const string DiceRolled = "Dice/Rolled";
    public const string DiceRolledBy = "Dice/RolledBy";
    public const string DiceRivalRolled = "Dice/RivalRolled";
    public const string DicePrompt = "Dice/Prompt";
    public const string DiceHintPointer = "Dice/HintPointer";
    public const string DiceHintKeyboard = "Dice/HintKeyboard";
    public const string DiceHintGamepad = "Dice/HintGamepad";
    public const string DiceHintRingAway = "Dice/HintRingAway";
}
