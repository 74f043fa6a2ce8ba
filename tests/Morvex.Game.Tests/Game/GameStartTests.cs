/*
 * Checks what a game settles before its first move: the deal, the draw for the first player, the
 * skippable intro and a clean slate after an earlier game. The tests start seeded solo games on a
 * Device and step it until the game has started or turn 1 is reached. Because a seed fixes the
 * whole random sequence, expected results can be written down or computed with a second generator.
 */
using Qor.Engine.Rendering;
using Qor.Morvex.Actions;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.Game;

public sealed class GameStartTests
{
    [Fact]
    public void The_deal_goes_round_from_the_local_player_and_leaves_one_card_of_each_kind_in_the_envelope()
    {
        using var device = InSoloGame(seed: 7, Easy, Easy, Human, Easy);
        var data = device.Until(() => device.Game.HasGameStarted).Game.GameData;

        var hands = data.GetPlayerSequence().Select(data.GetPlayerHand).ToList();
        // The person sits third, so the order starts at 3 and wraps round to 1 and 2. Of 21 cards,
        // 3 go into the envelope; the other 18 make 5, 5, 4 and 4, the two extra cards going to
        // the first in order.
        Assert.Equal([3, 4, 1, 2], data.GetPlayerSequence());
        Assert.Equal([5, 5, 4, 4], hands.Select(hand => hand.Length));
        Assert.Equal(21, hands.SelectMany(hand => hand).Union(data.GetMurderEnvelope()).Count());
        Assert.Equal(
            [MorvexCardCategory.Weapon, MorvexCardCategory.Character, MorvexCardCategory.Room],
            data.GetMurderEnvelope().Select(id => device.Game.cardController.GetMetaDataForId(id)?.m_Type));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(5, false)]
    [InlineData(2, true)]
    public void The_draw_after_the_shuffles_decides_who_goes_first(int seed, bool isCompanion)
    {
        const int drawsBeforeSpinner = 2 + 4680;
        var twin = new Random(seed);
        // The twin discards the first 4682 draws; the one after them, modulo 5 plus 1, is a player
        // id from 1 to 5.
        var first = (Enumerable.Range(0, drawsBeforeSpinner + 1).Select(_ => twin.Next()).ToList()[^1] % 5) + 1;
        using var device = new Device(settings: new LaunchSettings { Companion = isCompanion });

        device.StartSoloGame(seed, [Human, Easy, Easy, Easy, Easy]).Until(() => device.Turn == 1, seconds: 60);
        device.Game.Spinner?.CompleteSpinner();
        device.Step(frames: 2);

        Assert.Equal((1, first), (device.Turn, device.Game.CurrentPlayerId));
        // Equal next numbers show that the game has taken as many draws as the twin, no more and
        // no fewer.
        Assert.Equal(twin.Next(), device.Game.Random.Next());
    }

    [Fact]
    public void The_host_of_a_couch_game_is_never_drawn_and_never_plays()
    {
        for (var seed = 0; seed < 6; seed++)
        {
            using var device = new Device().StartSoloGame(seed, [Easy, Easy, Easy], settings =>
            {
                settings.IsCouchMode = true;
                settings.SetPlayerInfoById(1, settings.GetPlayerInfoById(1) with { IsHost = true });
            });

            device.Until(() => device.Turn == 1);

            // The current and the next player together must be 2 and 3, in either order, which
            // leaves out the host, player 1.
            Assert.Equal([2, 3], new[] { device.Game.CurrentPlayerId, device.Game.GetNextPlayerId() }.Order());
        }
    }

    [Fact]
    public void A_double_click_skips_the_intro_and_a_single_one_does_not()
    {
        using var device = InSoloGame(seed: 7, Human, Easy, Easy);
        var middle = Screen.Size / 2;

        // Twenty frames apart, these count as two single clicks; the click below follows the
        // second at once and completes a double.
        device.ClickAt(middle).Step(frames: 20).ClickAt(middle);
        Assert.Equal(GameController.PhaseState.CameraIntroSequence, device.Game.State);

        device.ClickAt(middle).Step(frames: 3);
        Assert.Equal(GameController.PhaseState.GameSetup, device.Game.State);
    }

    [Fact]
    public void Nothing_of_one_game_is_left_in_the_next()
    {
        using var device = new Device().StartSoloGame(seed: 7, [Human, Hard, Hard]);
        device.Until(() => device.Turn == 1);
        NetworkSyncAction.m_AllPlayersReady = true;
        var envelope = device.Game.GameData.GetMurderEnvelope();

        MainController.QuitInGame();
        device.Until(() => !MainController.IsIngame).StartSoloGame(seed: 7, [Human, Hard, Hard]).Until(() => device.Turn == 1);

        Assert.False(NetworkSyncAction.m_AllPlayersReady);
        Assert.Equal(envelope, device.Game.GameData.GetMurderEnvelope());
    }
}
