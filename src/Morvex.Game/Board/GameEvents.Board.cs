namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string GameSceneBegunLate = "GameSceneBegunLate";
    public const string OnHopStarted = "OnHopStarted";
    public const string OnHopComplete = "OnHopComplete";
    public const string RollDiceEvent = "RollDiceEvent";

    /// <summary>The thrown dice have landed.</summary>
    public const string DiceStartedRollingEvent = "DiceStartedRollingEvent";
}
