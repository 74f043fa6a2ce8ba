namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string GameSceneBegunLate = "GameSceneBegunLate";
    public const string OnHopStarted = "OnHopStarted";
    public const string OnHopComplete = "OnHopComplete";
    public const string RollDiceEvent = "RollDiceEvent";

    /// <summary>The thrown dice have landed.</summary>
    public const string DiceStartedRollingEvent = "DiceStartedRollingEvent";

    /// <summary>The local player has picked where the pawn goes, which the rules take up when they next run.</summary>
    public const string MoveTargetPicked = "MoveTargetPicked";
}
