namespace Qor.Morvex;

// The course of a game. None has a payload unless it says so.
public static partial class GameEvents
{
    public const string IntroSequenceEnterMainStairCase = "IntroSequenceEnterMainStairCase";
    public const string IntroFinished = "IntroFinished";
    public const string MoveInHUD = "MoveInHUD";
    public const string GameSceneBegun = "GameSceneBegun";
    public const string StartLandscapeCameraAdjust = "StartLandscapeCameraAdjust";
    public const string CardsDealt = "CardsDealt";
    public const string GameStarted = "GameStarted";
    public const string GameContinued = "GameContinued";
    public const string OnStartNextTurn = "OnStartNextTurn";

    /// <summary>With the player id of a seat that someone else now plays, under a name of its own.</summary>
    public const string SeatChangedHands = "SeatChangedHands";
    public const string PawnMoveStarted = "PawnMoveStarted";
    public const string PawnMoveEnded = "PawnMoveEnded";

    /// <summary>With a bool.</summary>
    public const string DisplayHUD = "DisplayHUD";

    /// <summary>With the two faces as an int array.</summary>
    public const string DEBUGChangeDiceRollEvent = "DEBUGChangeDiceRollEvent";

    /// <summary>See <see cref="PhaseTimer"/>.</summary>
    public const string StartActionPhaseAnalytics = "StartActionPhaseAnalytics";
}
