namespace Qor.Morvex;

public static partial class PrefKeys
{
    public const string NumHumanPlayers = "NumHumanPlayers";
    public const string NumHumanPlayersLost = "NumHumanPlayersLost";

    /// <summary>1 once the player has been offered a move; until then every roll of a single-player game is the tutorial's.</summary>
    public const string TutorialDiceRoll = "TutorialDiceRoll";
}
