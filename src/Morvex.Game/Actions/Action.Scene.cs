namespace Qor.Morvex.Actions;

// What actions reach for while they stage a move. Only the screens and the event bus may be used from OnShutdown.
public partial class Action
{
    protected static GameController Game => GameController.Current;

    protected static GameSettings Settings => MainController.GameSettings;

    protected static IEventManager Events => MainController.EventManager;

    protected static BoardController Board => Game.Board;

    protected static CameraController BoardCamera => Game.CameraController;

    protected static DiceController BoardDice => Game.DiceController;

    protected static bool IsFirstTurnOfGame => Game.GameData.GetAsInt(GameKeys.Turn) == 1;

    protected Pawn OwnPawn =>
        Board.GetPawnOfPlayer(PlayerId) ?? throw new InvalidScriptException($"[Action] Player {PlayerId} has no pawn.");

    protected static T? FindUI<T>()
        where T : Component => MainController.UI.FindUI<T>();

    protected static void ShowWholeBoard(float seconds) => BoardCamera.MoveToLocator(CameraLocators.BirdEye, Transition.SCurve, seconds);

    /// <summary>Takes the marks of the last suggestion off the players' portraits.</summary>
    protected static void ClearSuggestionMarks()
    {
        var opponents = FindUI<SecondaryPlayerHUDController>();
        opponents?.OnPlayerSuggesting(-1, false);
        opponents?.OnEndPlayerSuggesting();
        FindUI<MainPlayerHUDController>()?.OnEndPlayerSuggesting();
    }

    /// <summary>Clears away what choosing and walking a path put on the board.</summary>
    protected void EndPawnMove()
    {
        Board.DimTiles();
        Game.RoomLabels?.ShowRoomLabels(false);
        BoardCamera.StopFollowPawn();
        BoardDice.Randomize();
        OwnPawn.Highlight(false);
    }
}
