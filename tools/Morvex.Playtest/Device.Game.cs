using System.Runtime.CompilerServices;

namespace Morvex.Playtest;

public sealed partial class Device
{
    private const float LongestGameSeconds = 3600f;

    /// <summary>In a list of seats, the one for the person playing.</summary>
    public static readonly AIType? Human = null;

    public GameController Game => GameController.Current;

    public int Turn => MainController.GameController?.GameData.GetAsInt(GameKeys.Turn) ?? 0;

    /// <summary>A new device whose single-player game has loaded and is showing its intro.</summary>
    public static Device InSoloGame(int seed, params AIType?[] seats) => new Device().StartSoloGame(seed, seats);

    /// <summary>Seats the players, numbered from 1, and loads the first board without a walk through the menus.</summary>
    /// <param name="adjust">Runs on the filled settings, before the game loads.</param>
    public Device StartSoloGame(int seed, AIType?[] seats, Action<GameSettings>? adjust = null, int? boardId = null)
    {
        Until(() => MainController.IsSceneSettled && !MainController.IsIngame);
        QuickGame.Start(seed, seats, boardId);
        adjust?.Invoke(MainController.GameSettings);
        return Until(() => MainController.IsIngame);
    }

    /// <summary>Takes up the saved game from the main menu, as far as the start of its turn.</summary>
    public Device ContinueGame() => Click("Single player").Click("Continue")
        .Until(() => MainController.IsIngame && Game.State > GameController.PhaseState.StartNextTurn);

    /// <summary>Lets a robot play the person's seat until the condition holds.</summary>
    public Device PlayUntil(Func<bool> condition, int seed = 0, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var robot = new Robot(seed);
        return Until(IsDone, LongestGameSeconds, what);

        bool IsDone()
        {
            if (condition())
            {
                return true;
            }

            robot.Act();
            return false;
        }
    }

    /// <summary>The action of this kind that some player has running, if any.</summary>
    public T? Running<T>()
        where T : Action => RunningActions.Of(Game).OfType<T>().FirstOrDefault();

    public Device UntilRunning<T>()
        where T : Action => Until(() => Running<T>() is not null, what: typeof(T).Name);

    public Device RollDice() => Until(() => Game.DiceController.IsWaitingForLocalPlayer).Click("Tray");

    /// <summary>Tells the board that a tile was pressed, whether or not it is lit.</summary>
    public Device ChooseTile(TileLocation location)
    {
        // The board takes on a new listener in its next frame.
        UntilRunning<MovePawnAction>().Step();
        Game.Board.OnBoardTilePressed(location);
        return this;
    }

    /// <summary>Moves to the first such tile that the roll reaches.</summary>
    private Device WalkTo(Func<BoardTile, bool> suits)
    {
        List<BoardTile> reach = [];
        UntilRunning<MovePawnAction>();
        Game.Board.GetBoardTilesPlayerReaches(reach, Game.CurrentPlayerId, Game.GameData.GetAsInt(GameKeys.DiceSum), canStayPut: false);
        return ChooseTile(reach.First(suits).Location);
    }
}
