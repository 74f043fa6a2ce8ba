/*
 * Follows single turns of a seeded game: rolling, walking, ending, running out of time, pausing
 * and skipping. MyTurn brings a Device to the person's first roll, and from there the tests
 * advance frames until a named action runs, then read the game data or the clock. Some tests
 * change the online flag, the lost players or the clock scale in mid-game, so the order of those
 * writes and the waits around them matters.
 */
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Engine.Timing;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Board;
using Qor.Morvex.Scenes;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.Game;

public sealed class TurnTests
{
    private const int Me = 1;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_person_rolls_walks_and_ends_the_turn_and_the_opponents_take_theirs(bool isCompanion)
    {
        using var device = MyTurn(new LaunchSettings { Companion = isCompanion });
        var pawn = device.Game.Board.GetPawnOfPlayer(Me);

        device.RollDice().UntilRunning<MovePawnAction>();
        var target = Corridor(device).Last();
        device.ChooseTile(target).UntilRunning<EndTurnAction>();

        Assert.Equal(6, device.Game.GameData.GetAsInt(GameKeys.DiceSum));
        Assert.Equal(target, pawn?.GridLocation);
        Assert.Equal(target, device.Game.GameData.GetCharacterLocationByPlayerId(Me));

        // With player 2 out, the second turn must pass over them to player 3.
        device.Game.GameData.SetIntArray(GameKeys.LostPlayerIds, [2]);
        Stage.Find<EndTurnUI>()?.OnEndTurnPressed();
        device.Until(() => device.Turn == 2);
        Assert.Equal(3, device.Game.CurrentPlayerId);
        device.UntilRunning<AIMovePawnAction>().Until(() => device.Running<AIMovePawnAction>() is null);
        Assert.True(device.Game.GameData.GetCharacterLocationByPlayerId(3).IsValid);
    }

    [Fact]
    public void A_refused_move_can_be_chosen_again_and_the_first_legal_one_is_final()
    {
        using var device = MyTurn().RollDice().UntilRunning<MovePawnAction>();
        // The action id is taken while the offer stands, so that it can be sent again after a move
        // has been accepted and must then be refused.
        var (game, offer, near) = (device.Game, device.Game.GetAvailableActions(Me)[0].actionId, Corridor(device));
        var far = game.Board.Tiles.First(tile => tile.Type == TileType.Free && !near.Contains(tile.Location)).Location;

        Assert.True(device.ChooseTile(far).Step(frames: 5).Game.WaitingForPlayer(Me));

        device.ChooseTile(near[0]).Until(() => !game.WaitingForPlayer(Me));
        Assert.False(game.RequestAction(Me, offer, near[1]));

        device.UntilRunning<EndTurnAction>();
        Assert.Equal(near[0], game.GameData.GetCharacterLocationByPlayerId(Me));
    }

    [Fact]
    public void When_time_runs_out_the_dice_are_thrown_and_a_target_is_picked()
    {
        using var device = MyTurn();

        device.Until(() => device.Game.DiceController.IsWaitingForLocalPlayer);
        // The first timeout is sent while the dice wait for the person, the second once a target
        // is asked for; each has to stand in for one choice.
        MainController.EventManager.SendEvent(GameEvents.ActionTimerRanOut);
        device.UntilRunning<MovePawnAction>();
        MainController.EventManager.SendEvent(GameEvents.ActionTimerRanOut);
        device.Until(() => device.Running<MovePawnAction>() is null);

        Assert.True(device.Game.GameData.GetCharacterLocationByPlayerId(Me).IsValid);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void Only_force_pauses_the_rules_of_an_online_game(bool isOnline, bool force, bool isHeld)
    {
        using var device = MyTurn().RollDice();

        // Online only for the pause itself: without a room, the roll would never be played.
        MainController.GameSettings.IsOnlineMultiplayerGame = isOnline;
        device.Game.PauseEngine(this, pause: true, force);
        MainController.GameSettings.IsOnlineMultiplayerGame = false;
        // A held engine stops at EndOfPhase, while one that ignores the pause may go on to
        // MovePawnAction, so either ends the wait.
        device.Until(() => device.Game.State == GameController.PhaseState.EndOfPhase || device.Running<MovePawnAction>() is not null);

        // Ten further frames give a pause that does not hold the chance to show itself.
        Assert.Equal(isHeld, device.Step(frames: 10).Running<MovePawnAction>() is null);
        device.Game.PauseEngine(this, pause: false);
        device.UntilRunning<MovePawnAction>();
    }

    [Fact]
    public void When_everybody_is_out_the_game_returns_to_the_menu()
    {
        using var device = MyTurn(new LaunchSettings { Developer = true });
        device.Game.GameData.SetIntArray(GameKeys.LostPlayerIds, [1, 2, 3]);

        SkipTurn(device);

        Assert.Equal(GameController.PhaseState.EndOfGameAllPlayerLost, device.Game.State);
        device.Until(() => MainController.CurrentSceneName == SceneNames.FrontEnd);
    }

    [Theory]
    [InlineData(true, false, 2)]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    public void The_key_that_skips_a_turn_is_for_developers_playing_alone(bool isDeveloper, bool isOnline, int turn)
    {
        using var device = MyTurn(new LaunchSettings { Developer = isDeveloper });
        MainController.GameSettings.IsOnlineMultiplayerGame = isOnline;

        // A skipped turn moves the count from 1 to 2; where the key is refused it stays at 1.
        Assert.Equal(turn, SkipTurn(device).Turn);
    }

    [Fact]
    public void An_opponent_hurries_time_along_but_neither_through_a_pause_nor_into_the_menu()
    {
        using var device = MyTurn(new LaunchSettings { Developer = true });

        SkipTurn(device).UntilRunning<AIRollDiceAction>();
        Assert.Equal(2, Clock.Scale);
        device.Until(() => device.Running<AIRollDiceAction>() is null);

        // A scale of 0 stops the clock, and the opponent's next action must leave it so, although
        // an opponent's roll has just set the scale to 2.
        Clock.Scale = 0;
        device.UntilRunning<AIMovePawnAction>();
        Assert.Equal(0, Clock.Scale);

        // A scale other than 1 is needed here, or the reset to 1 by DestroyPlayers would go
        // unnoticed.
        Clock.Scale = 1.25f;
        device.Game.Players.DestroyPlayers();
        Assert.Equal(1, Clock.Scale);
    }

    /// <summary>
    /// Plays up to the person's first roll. RollDiceAction is the one to wait for, since opponents
    /// roll through AIRollDiceAction.
    /// </summary>
    private static Device MyTurn(LaunchSettings? settings = null) => new Device(settings: settings)
        .StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false)
        .UntilRunning<RollDiceAction>();

    /// <summary>
    /// Lists the free tiles within reach of the current dice sum, so it has to be called after the
    /// roll. Distinct makes near[0] and near[1] different tiles.
    /// </summary>
    private static List<TileLocation> Corridor(Device device)
    {
        List<BoardTile> reach = [];
        device.Game.Board.GetBoardTilesPlayerReaches(reach, Me, device.Game.GameData.GetAsInt(GameKeys.DiceSum), canStayPut: false);
        return [.. reach.Where(tile => tile.Type == TileType.Free).Select(tile => tile.Location).Distinct()];
    }

    /// <summary>
    /// Right Shift is fed as held and not released here, so N arrives together with it.
    /// </summary>
    private static Device SkipTurn(Device device)
    {
        Controls.FeedKey(Key.RightShift, down: true);
        return device.Press(Key.N).Step();
    }
}
