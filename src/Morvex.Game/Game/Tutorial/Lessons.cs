/*
 * Each value does three jobs: it finds the lesson in TutorialTables.AllLessons, it is the
 * preference key that records the lesson as shown, and it forms the translation terms, so that
 * Goal reads "Tutorial/Goal" for its title and "Tutorial/Goal1" and "Tutorial/Goal2" for its
 * pages.
 */
namespace Qor.Morvex;

/// <summary>The names of the tutorial's lessons.</summary>
public static class Lessons
{
    public const string DiceInstructions = "DiceInstructions";
    public const string MovePawnInstructions = "MovePawnInstructions";
    public const string BoosterMoveIntroInstructions = "BoosterMoveIntroInstructions";
    public const string BoosterMoveMainInstructions = "BoosterMoveMainInstructions";
    public const string BoosterPeekIntroInstructions = "BoosterPeekIntroInstructions";
    public const string BoosterPeekMainInstructions = "BoosterPeekMainInstructions";
    public const string Goal = "Goal";
    public const string ChooseMurderCards = "ChooseMurderCards";
    public const string DealingCards = "DealingCards";
    public const string BeingMoved = "BeingMoved";
    public const string MovingToNewRooms = "MovingToNewRooms";
    public const string SecretPassages = "SecretPassages";
    /// <summary>
    /// Dropped from the queue once UnansweredSuggestion has been shown.
    /// </summary>
    public const string AllOptionsEliminated = "AllOptionsEliminated";
    public const string Suggestions = "Suggestions";
    /// <summary>
    /// FTUEController closes and reopens the sheet before this lesson's banner appears.
    /// </summary>
    public const string DadoSheet = "DadoSheet";
    public const string UnansweredSuggestion = "UnansweredSuggestion";
    public const string BoosterWarningMainInstructions = "BoosterWarningMainInstructions";
    public const string BoosterBlockingMainInstructions = "BoosterBlockingMainInstructions";
}
