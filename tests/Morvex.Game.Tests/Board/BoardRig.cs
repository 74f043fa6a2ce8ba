/*
 * Starts the engine headless, loads a stage that holds the board and what it needs, and gives
 * tests short calls to place pawns, walk them and pass frames. The constructor must start the
 * runtime before it touches the stage, and sets up the board only once the stage is loaded and the
 * pawns are in the settings. Waiting goes through Until, which steps the host and gives up after a
 * limit. Logged errors are gathered in Errors, and Dispose stops the engine and fails the test if
 * an exception was logged.
 */
using System.Numerics;
using Qor.Core;
using Qor.Engine;
using Qor.Engine.Diagnostics;
using Qor.Engine.Hosting;
using Qor.Engine.Scenes;
using Qor.Engine.Storage;
using Qor.Morvex.Board;
using Qor.Morvex.Cameras;
using Qor.Morvex.Rules;
using Qor.Morvex.Scenes;

namespace Morvex.Game.Tests.Board;

/// <summary>A board with six pawns and no game around it. Player n moves character n.</summary>
internal sealed class BoardRig : IDisposable
{
    private readonly GameSettings m_Settings = new() { BoardID = "5001" };

    public BoardRig(bool companion = false, FloorPlan? plan = null, bool intro = false)
    {
        Runtime.Start(Host);
        Shortcuts.Bind();
        Log.Written += Note;
        LaunchSettings.Current = new LaunchSettings { Companion = companion };
        Stage.Keep(new SceneObject("Events").With(new EventManager()));
        // The blackboard is always there, the intro only on request. A given floor plan gets a
        // freshly built board with its own pawn controller, otherwise the logic-only board is
        // used.
        Stage.Catalogue = _ =>
        [
            new SceneObject("Game").With(new Blackboard(Data)),
            .. intro ? BoardScenes.Intro(Resources.LoadAll<BoardLook>(BoardLook.Folder)[0]) : [],
            .. plan is null ? BoardScenes.LogicOnly() : [BoardBuilder.Build(plan, new PawnController())],
        ];
        Stage.Load("Table");
        Host.Step();
        // Dispose asserts that there were no exceptions, so a failed load throws from here with
        // the messages. A using statement could not do that, as it never gets an object whose
        // constructor threw.
        if (Log.ExceptionCount > 0)
        {
            Dispose();
        }

        foreach (var id in Enumerable.Range(1, 6))
        {
            m_Settings.AddPawn(id, id - 1, id - 1);
            m_Settings.AddPlayer(new PlayerInfo { PlayerId = id, PawnId = id });
        }

        SetUp(fromBlackboard: false);
    }

    public HeadlessHost Host { get; } = new();

    public GameDatabase Data { get; } = new();

    public List<string> Errors { get; } = [];

    public BoardController Board => Stage.Find<BoardController>()!;

    public CameraController Cameras => Stage.Find<CameraController>()!;

    /// <summary>
    /// The grid's y becomes the world's Z: (3, 10) stands at (3, 0, 10).
    /// </summary>
    public static Vector3 World(int x, int y) => new(x, 0f, y);

    public void SetUp(bool fromBlackboard) => Board.SetupBoard(m_Settings, fromBlackboard);

    public Pawn Pawn(int id = 1) => Board.GetPawnOfPlayer(id)!;

    public Pawn Place(int x, int y, int id = 1)
    {
        Pawn(id).TeleportTo(new TileLocation(x, y));
        return Pawn(id);
    }

    public Pawn PlaceInRoom(int roomId, int id = 1)
    {
        Board.TeleportCharacterToRoom(id, roomId);
        return Pawn(id);
    }

    /// <summary>
    /// Asks for player 1 only, and turns the tiles into plain pairs that a test can compare.
    /// </summary>
    public List<(int, int)> Reach(int steps, bool canStayPut = false)
    {
        var tiles = new List<BoardTile>();
        Board.GetBoardTilesPlayerReaches(tiles, 1, steps, canStayPut);
        return [.. tiles.Select(tile => (tile.Location.x, tile.Location.y))];
    }

    /// <summary>
    /// Moves player 1. The wait ends at once if the pawn is not moving right after the call.
    /// </summary>
    public void Walk(int x, int y, Callback? eachFrame = null)
    {
        Board.MovePawnOfPlayer(1, new TileLocation(x, y));
        Until(() => !Pawn().IsMoving, eachFrame);
    }

    /// <summary>
    /// The condition is tested before the first step, and eachFrame runs after each step. A wait of
    /// more than 900 frames fails with the errors so far.
    /// </summary>
    public void Until(Func<bool> condition, Callback? eachFrame = null)
    {
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < 900, $"Stalled. {string.Join('\n', Errors)}");
            Host.Step();
            eachFrame?.Invoke();
        }
    }

    /// <summary>
    /// The count drops with every test of the condition: Frames(2) sees 2, 1 and 0 and so steps
    /// twice.
    /// </summary>
    public void Frames(int count) => Until(() => count-- == 0);

    /// <summary>
    /// The assertion comes last so that the engine is stopped even when it fails, since the next
    /// test has to start its own.
    /// </summary>
    public void Dispose()
    {
        var exceptions = Log.ExceptionCount;
        Log.Written -= Note;
        Runtime.Stop();
        Assert.True(exceptions == 0, string.Join('\n', Errors));
    }

    private void Note(LogLevel level, string message)
    {
        if (level >= LogLevel.Error)
        {
            Errors.Add(message);
        }
    }

    /// <summary>
    /// Answers for the game that is not there: it knows no players, and hands out the rig's own
    /// database.
    /// </summary>
    private sealed class Blackboard(GameDatabase data) : Component, INodeOwner
    {
        public Player? GetPlayerById(int playerId) => null;

        public GameDatabase GetGameData() => data;
    }
}
