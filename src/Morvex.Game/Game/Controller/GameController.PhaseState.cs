namespace Qor.Morvex;

public partial class GameController
{
    /// <summary>Where a game stands. The order matters: every state after <see cref="GameSetup"/> is part of play.</summary>
    public enum PhaseState
    {
        Uninitialized,
        StartNewGame,
        LoadIntroSequence,
        CameraIntroSequence,
        CameraToCardShuffleAnimation,
        WaitForLandscapeCameraAdjust,
        LandscapeGameSetup,
        GameSetup,
        StartNextTurn,
        StartNextPhase,
        WaitForPlayersToRequestAction,
        SelectActionToPerform,
        WaitForPlayerToPerformAction,
        EndOfPhase,
        EndOfGamePlayerWon,
        EndOfGameAllPlayerLost,
    }
}
