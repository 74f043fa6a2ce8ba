namespace Qor.Morvex.UI;

// What counts as between two moments, and whether a press was taken.
public sealed partial class BusyCue
{
    // The camera flies in and the cards are dealt.
    private static readonly GameController.PhaseState[] s_SettingUp =
    [
        GameController.PhaseState.StartNewGame, GameController.PhaseState.LoadIntroSequence, GameController.PhaseState.CameraIntroSequence,
        GameController.PhaseState.CameraToCardShuffleAnimation, GameController.PhaseState.WaitForLandscapeCameraAdjust,
        GameController.PhaseState.LandscapeGameSetup, GameController.PhaseState.GameSetup,
    ];

    private static readonly GameController.PhaseState[] s_BetweenPhases =
    [
        GameController.PhaseState.StartNextTurn, GameController.PhaseState.StartNextPhase, GameController.PhaseState.SelectActionToPerform,
        GameController.PhaseState.WaitForPlayerToPerformAction, GameController.PhaseState.EndOfPhase,
    ];

    private Widget? m_Under;
    private float m_AlphaUnder;

    /// <summary>Whether the game is between two moments, in which a press may find nothing ready to take it.</summary>
    public static bool IsGameBusy => !MainController.IsSceneSettled || (MainController.GameController is { } game
        && (IsBetweenMoves(game) || game.cardViewController.IsBusy || game.CameraController.IsCameraInTransition
            || Stage.Find<SelectAccusationUI>() is { IsBusy: true } || Stage.FindAll<FollowCardLocator>().Exists(card => card.IsInFlight)
            || Stage.FindAll<Pawn>().Exists(pawn => pawn.MoveState is not (Pawn.MovementState.Idle or Pawn.MovementState.Undefined))));

    // While the case is set up, between the phases of a turn and while a turn is announced, no player has been offered anything yet;
    // a screen's default button up and within reach, as Continue under what a suggestion brought, is an offer, and the game waits.
    private static bool IsBetweenMoves(GameController game) =>
        (s_SettingUp.Contains(game.State) || s_BetweenPhases.Contains(game.State) || Enumerable.Range(0, game.Players.NumPlayers)
            .Any(seat => game.Players.GetPlayerByIndex(seat).ActiveActions.Any(action => action is StartTurnAction { IsFinished: false })))
        && !IsDefaultOffered();

    private static bool IsDefaultOffered() =>
        Stage.FindAll<Control>().Exists(control => control is { IsDefault: true, IsUsable: true } && control.ClickPoint() is not null);

    // Beside the usable controls, the board takes a press that lands on a tile or a room: what it offers it takes, and what it does
    // not offer it refuses in words.
    private static bool IsPressTaken() => Pointer.WasPressTaken
        || (Pointer.Over?.GetAbove<Control>() is null && MainController.GameController?.Board.IsOffering == true
            && Stage.Find<BoardPicker>() is { } board && board.TargetAt(Controls.Pointer) != default);

    /// <summary>Whether what lies under this point of the pointer is fading in or out, as a layer that comes or goes.</summary>
    private bool IsFading(Vector2 point) => Canvas.WidgetAt(point) is { } under && under == m_Under && under.AlphaInTree != m_AlphaUnder;

    private void WatchUnderPointer() =>
        (m_Under, m_AlphaUnder) = Canvas.WidgetAt(Controls.Pointer) is { } under ? (under, under.AlphaInTree) : (null, 0f);
}
