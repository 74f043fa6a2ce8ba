namespace Qor.Morvex;

/// <summary>The names of the tutorial's lessons.</summary>
public static class Lessons
{
    public const string DiceInstructions = "DiceInstructions";
    public const string MovePawnInstructions = "MovePawnInstructions";
    public const string BoosterMoveIntroInstructions = "BoosterMoveIntroInstructions";
}
