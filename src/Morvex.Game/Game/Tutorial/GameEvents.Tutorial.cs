/*
 * Event names for the tutorial; FTUEController.OnNoThanks sends FTUENoThanksPressed before it
 * turns the page, while the lesson is still up.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string FTUEHintMove = "FTUEHintMove";
    public const string FTUEHintBlock = "FTUEHintBlock";
    public const string FTUEHintPeek = "FTUEHintPeek";
    public const string FTUENoThanksPressed = "FTUENoThanksPressed";
    public const string FTUEHintPeekTriggerAfterTurn = "FTUEHintPeekTriggerAfterTurn";
}
