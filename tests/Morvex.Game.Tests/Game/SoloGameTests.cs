/*
 * Plays whole solo games through SoloGame and judges the GameTrace that comes back, not the
 * running game. The rules are checked on that record: the cards dealt, the order of turns, the
 * dice, the answers to each suggestion and the final accusation. A second test plays one seed
 * twice and compares the traces as JSON, which covers their nested contents by value.
 */
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.Game;

public sealed class SoloGameTests
{
    [Theory]
    [InlineData(1, "")]
    [InlineData(2, "companion")]
    [InlineData(3, "phone hints")]
    [InlineData(4, "chaos")]
    [InlineData(5, "companion phone hints chaos")]
    public void A_person_can_play_a_whole_game_and_it_keeps_to_the_rules(int seed, string options)
    {
        Func<string, bool> has = options.Contains;
        var game = new SoloGame(seed) { HasHints = has("hints"), IsChaotic = has("chaos") };

        var trace = game.Play(new LaunchSettings { Companion = has("companion"), PhoneLayout = has("phone") });

        // Sorting both sides keeps duplicates, so a card lost or dealt twice fails here.
        Assert.Equal(trace.Deck.Select(card => card.Id).Order(), trace.Seats.SelectMany(seat => seat.Hand).Concat(trace.Envelope).Order());
        Assert.Equal(trace.Sequence, trace.Turns.Take(trace.Sequence.Length).Select(turn => turn.Player));
        Assert.All(trace.Turns.SkipLast(1), turn => Assert.Equal(2, turn.Dice?.Length));
        Assert.All(trace.Turns, turn => AssertAnsweredTruthfully(trace, turn));
        Assert.Equal(trace.Envelope, trace.Turns[^1].Accusation);
    }

    [Fact]
    public void A_seed_always_plays_the_same_game()
    {
        var game = new SoloGame(6) { Seats = [Hard, Human, Hard], IsChaotic = true };

        Assert.Equal(game.Play().ToJson(), game.Play().ToJson());
    }

    /// <summary>The others answer in turn order, until the first who holds a named card shows one.</summary>
    private static void AssertAnsweredTruthfully(GameTrace trace, GameTrace.Turn turn)
    {
        // The order is doubled to let it wrap: with [3, 1, 2] and player 1 on turn, the others are
        // 2, then 3.
        var others = trace.Sequence.Concat(trace.Sequence).SkipWhile(id => id != turn.Player).Skip(1).Take(trace.Sequence.Length - 1);
        var answers = new Queue<GameTrace.Answer>(turn.Answers ?? []);
        foreach (var player in turn.Suggestion is null ? [] : others)
        {
            // Dequeue throws when an answer is missing. A player's id is one above their index in
            // Seats.
            var (answer, held) = (answers.Dequeue(), trace.Seats[player - 1].Hand.Intersect(turn.Suggestion ?? []).ToList());
            Assert.Equal(player, answer.Player);
            // When the player holds none of the named cards, CannotHelp is the one answer
            // accepted.
            Assert.Contains(answer.Card, held.DefaultIfEmpty(GameTrace.CannotHelp));
            if (held.Count > 0)
            {
                break;
            }
        }

        // Nobody may answer after the first holder, nor at all in a turn without a suggestion.
        Assert.Empty(answers);
    }
}
