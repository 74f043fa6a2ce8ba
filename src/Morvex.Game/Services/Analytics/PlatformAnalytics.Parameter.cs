/*
 * Supplies the keys that are paired with values to describe an event, as AddGuiltyEnvelopeCards
 * does for the contents of the envelope. The names reach the service, so renaming a member changes
 * the reported data.
 */
namespace Qor.Morvex.Services;

public partial class PlatformAnalytics
{
    /// <summary>The keys of an event's details. A service receives the member names, misspellings included.</summary>
    public enum Parameter
    {
        AverageAILevel = 0,
        Character = 1,
        GuilityCharacter = 2,
        GuilityWeapon = 3,
        GuilityRoom = 4,
        NumAIPlayers = 5,
        MainPlayer = 6,
        NumEasyAI = 7,
        NumMediumAI = 8,
        NumHardAI = 9,
        NumPlayerBlocked = 10,
        NumTurns = 11,
        PlayTime = 12,
        PlayerType = 13,
        Result = 14,
        Room = 15,
        Symbol = 16,
        TotalAILevel = 17,
        Type = 18,
        Weapon = 19,
        DetectiveScore = 20,
        DetectiveRank = 21,
        Reason = 22,
        LessonName = 23,
        BoardName = 24,
        /// <summary>
        /// The number 25 is skipped, so the explicit values matter from here on.
        /// SendActionPhaseTime takes its phase as a Parameter, which is why phases stand among the
        /// keys.
        /// </summary>
        ActionPhaseRollingDice = 26,
        ActionPhaseChooseARoom = 27,
        ActionPhaseMakeASuggestion = 28,
        ActionPhaseRevealACard = 29,
        ActionPhaseEndTurn = 30,
        ActionPhaseMakeAnAccusation = 31,
        GameMode = 32,
        MPGameType = 33,
        LobbyCreationDuration = 34,
        AIPlayerCount = 35,
        HumanPlayerCount = 36,
        MPHumanPlayerCount = 37,
        MPHumanPlayerLeftCount = 38,
        MPHumanlostPlayerCount = 39,
        MPHumanQuitRound = 40,
    }
}
