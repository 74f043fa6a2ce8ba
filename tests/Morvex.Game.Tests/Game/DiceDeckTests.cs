/*
 * Pins the seeded random sequence to exact numbers and checks that the dice deck deals the 36
 * ordered pairs of two dice without repeats in blocks of 36. Rolls sets the seed and builds a new
 * deck on each call, which makes its results comparable between calls.
 */
using Qor.Board.Utils;

namespace Morvex.Game.Tests.Game;

public sealed class DiceDeckTests
{
    // Devices on different runtimes replay each other's games, so the platform's seeded generator must never change.
    [Fact]
    public void The_seeded_generator_is_the_subtractive_one()
    {
        var random = new Random(42);

        Assert.Equal([1434747710, 302596119, 269548474], [random.Next(), random.Next(), random.Next()]);
        // The fourth sample, 1122627734, is scaled by 1 / int.MaxValue to about 0.523, and times
        // 36 gives 18.8, cut to 18.
        Assert.Equal((int)(1122627734 * (1.0 / int.MaxValue) * 36), random.Next(36));
        // An empty range still consumes a sample, the fifth, so the call below returns the sixth.
        Assert.Equal(7, random.Next(7, 7));
        Assert.Equal(563913476, random.Next());
    }

    [Fact]
    public void Every_thirty_six_rolls_hold_each_pair_once_in_a_new_order()
    {
        var runs = Rolls(seed: 5, count: 108).Chunk(36).ToList();
        var pairs = from first in Enumerable.Range(1, 6) from second in Enumerable.Range(1, 6) select (first, second);

        Assert.All(runs, run => Assert.Equal(pairs, run.Order()));
        Assert.NotEqual(runs[0], runs[1]);
        Assert.Equal(runs[0], Rolls(seed: 5, count: 36));
        Assert.NotEqual(runs[0], Rolls(seed: 6, count: 36));
    }

    private static (int, int)[] Rolls(int seed, int count)
    {
        CDiceRollGenerator.SetSeed(seed);
        var deck = new CDiceRollGenerator(2, 6);
        return [.. Enumerable.Range(0, count).Select(_ => deck.DrawCard().Combo).Select(faces => (faces[0], faces[1]))];
    }
}
