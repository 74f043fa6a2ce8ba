/*
 * Checks where an AI moves its pawn, given a roll and a set of wanted rooms. Each test places the
 * pawn of player 1 on a real board through HandPlayedTurn, then Choose runs the room reasoner with
 * a made-up measure and returns the target tile. Tiles are turned back into rooms for comparison.
 */
using Morvex.Game.Tests.Rules;
using Qor.Morvex.AI;
using Qor.Morvex.Board;
using Qor.Morvex.Rules;

namespace Morvex.Game.Tests.AI;

public sealed class RoomChoiceTests
{
    private const int MapRoom = 3001;
    private const int Boathouse = 3003;
    private const int ClockTower = 3006;
    private const int Bathhouse = 3008;

    // From the boathouse, the map room is four steps away, the bathhouse is through the passage and the clock tower is out of reach.
    [Theory]
    [InlineData(new[] { MapRoom, ClockTower }, false, new[] { MapRoom })]
    [InlineData(new[] { Bathhouse, Boathouse }, false, new[] { Bathhouse })]
    [InlineData(new[] { Boathouse }, true, new[] { Boathouse })]
    [InlineData(new[] { Bathhouse, MapRoom }, false, new[] { MapRoom, Bathhouse })]
    public void The_best_room_within_reach_wins_and_a_tie_is_drawn_in_order_of_id(int[] wanted, bool canStayPut, int[] candidates)
    {
        using var turn = new HandPlayedTurn();
        turn.PlaceInRoom(Boathouse);
        // The record of the last suggestion is kept in line with the offer: the boathouse is noted
        // as used just when staying is not allowed.
        turn.Data.SetRoomPlayerMadeSuggestion(1, canStayPut ? 0 : Boathouse);

        Assert.All(Enumerable.Range(0, 8), seed =>
        {
            AIRandomiser.SetSeed(seed);
            var door = turn.Game.Board.GetBoardTile(Choose(turn, new MovePawnInstruction(4, canStayPut), wanted));
            // A twin generator with the same seed predicts the index. The tie lists 3008 before
            // 3001 as wanted but expects the candidates by ascending id; with one candidate the
            // index is 0 for any seed.
            Assert.Equal(candidates[new Random(seed).Next(candidates.Length)], turn.Game.Board.GetRoomOfTile(door)?.RoomId);
        });
    }

    [Fact]
    public void With_no_room_in_reach_the_pawn_wanders_to_a_tile_that_is()
    {
        using var turn = new HandPlayedTurn();
        turn.Place(1, 14, 5);

        // A squared distance of 1 is one straight step; staying put would give 0 and a diagonal 2.
        Assert.Equal(1, (Choose(turn, new MovePawnInstruction(1, false), [MapRoom]) - new TileLocation(14, 5)).SizeOfSquared);
    }

    private static TileLocation Choose(HandPlayedTurn turn, MovePawnInstruction offer, int[] wanted) =>
        new AIPickRandomRoomOfBestScoredReasoner(new Wanting(wanted))
            .GetMove(Assert.IsType<AIPlayer>(turn.Game.GetPlayerById(1)).DadoSheet, offer);

    private sealed class Wanting(int[] rooms) : IAIDadoSheetItemEvaluator
    {
        public int Evaluate(AIDadoSheet sheet, int itemIndex) => rooms.Contains(sheet.GetCardIdOfIndex(itemIndex)) ? 100 : 0;
    }
}
