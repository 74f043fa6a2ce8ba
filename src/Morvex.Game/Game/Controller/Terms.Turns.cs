/*
 * Holds the localisation terms for turn messages, the spinner and difficulty levels, written as
 * category and entry.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string GoingFirst = "Multiplayer/Going_First";
    public const string WaitingForPlayers = "Multiplayer/Waiting_Players";
    public const string LimitedMovement = "InfoPopUp/YourselfIsBlockedLimitedMovement";
    public const string PlayerIsBlocked = "InfoPopUp/PlayerXIsBlocked";
    public const string SpinnerResult = "Spinner/Result";

    /// <summary>
    /// The two extremes sit under a different category from the three middle levels, so the prefix
    /// cannot be derived from the level.
    /// </summary>
    public const string DifficultyVeryEasy = "Detective Ranking/VeryEasy";
    public const string DifficultyEasy = "Playertype/Easy";
    public const string DifficultyMedium = "Playertype/Medium";
    public const string DifficultyHard = "Playertype/Hard";
    public const string DifficultyVeryHard = "Detective Ranking/VeryHard";
}
