/*
 * Runs Leaderboards straight on an in-memory database, with no network or clock in play. One test
 * compares positions with a sort done in plain C#, the other bounds how the work grows with the
 * number of players. Both fill the accounts through WithPlayers before posting to a statistic that
 * adds scores up.
 */
using System.Diagnostics;
using CsCheck;
using Morvex.Server.Backend;
using Xunit.Abstractions;

namespace Morvex.Server.Tests.Backend;

public sealed class LeaderboardsTests(ITestOutputHelper output)
{
    private static readonly Statistic s_Sum = Statistic.All["ONLINE_GLOBAL"];

    [Fact]
    public void Positions_agree_with_a_plain_sort_after_any_posts()
    {
        // One choice draws scores from 0 to 2, which makes ties common; the other draws widely and
        // below zero, so sums can also fall.
        var post = Gen.Select(Gen.Int[1, 600], Gen.OneOf(Gen.Int[0, 2], Gen.Int[-1_000_000, 1_000_000]));
        post.Array[1, 300].Sample(iter: 20, assert: posts =>
        {
            using var database = new Database(Database.InMemory);
            var boards = WithPlayers(database, 600);
            Array.ForEach(posts, each => boards.Post(s_Sum, 1, each.Item1, each.Item2));

            // Equal sums are ordered by the lower account number.
            var sorted = posts.GroupBy(each => each.Item1, each => each.Item2)
                .OrderByDescending(scores => scores.Sum()).ThenBy(scores => scores.Key);

            // Asking for a single row around a player returns that player's own, which carries the
            // position to compare.
            Assert.Equal(
                sorted.Select((scores, position) => (position, scores.Sum())),
                sorted.Select(scores => boards.Around(s_Sum, 1, scores.Key, 1, ProfileView.None).Single())
                    .Select(row => (row.Position, row.StatValue)));
        });
    }

    /// <summary>
    /// With one distinct score every player ties on 0; with a million, ties are rare. An index that
    /// serves only one of these cases would fail the other.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(1_000_000)]
    public void A_thousand_times_the_players_cost_at_most_fifty_times_the_work(int distinctScores)
    {
        var (small, large) = (Work(100, distinctScores), Work(100_000, distinctScores));

        Assert.InRange(large, 1, small * 50);
    }

    private static Leaderboards WithPlayers(Database database, int count)
    {
        _ = new Accounts(database, Entropy.Secure, TimeProvider.System, TimeSpan.MaxValue);
        // Numbers the accounts from 1 to count without gaps, so callers can use any number in that
        // range as an account.
        database.Execute(
            """
            WITH RECURSIVE numbers(n) AS (SELECT 1 UNION ALL SELECT n + 1 FROM numbers WHERE n < $1)
            INSERT INTO accounts SELECT n, n, n, 'Player', 'FR' FROM numbers
            """,
            count);
        return new Leaderboards(database);
    }

    /// <summary>SQLite's own count of steps, which unlike a time is the same on every machine.</summary>
    private int Work(int players, int distinctScores)
    {
        using var database = new Database(Database.InMemory);
        // The fixed seed gives the same scores, and so a comparable count, on each run.
        var (boards, random, steps) = (WithPlayers(database, players), new Random(1), 0);
        for (var account = 1; account <= players; account++)
        {
            boards.Post(s_Sum, 1, account, random.Next(distinctScores));
        }

        // The first round is a warm-up for the timed one. The time is only printed; the test
        // judges the steps.
        Browse();
        var watch = Stopwatch.StartNew();
        Browse();
        output.WriteLine($"{players} players: {watch.Elapsed.TotalMicroseconds / 100:F0} µs for a page and the rows around a player");
        // SQLite calls this after every ten or so instructions. The product counts the call yet
        // stays 0, because any other value would interrupt the query. It is set here so that only
        // the last round is counted.
        SQLitePCL.raw.sqlite3_progress_handler(database.Connection.Handle, 10, _ => 0 * steps++, null);
        Browse();
        // Ten instructions a call over a hundred visits: 5,000 calls make 50,000 instructions, or
        // 500 a visit, which is steps / 10.
        output.WriteLine($"{players} players: {steps / 10} steps");
        return steps;

        void Browse()
        {
            for (var visitor = 1; visitor <= 100; visitor++)
            {
                boards.Page(s_Sum, 1, 0, 10, ProfileView.None);
                // Spreads the visitors evenly: accounts 1 to 100 among 100 players, and 1,000,
                // 2,000 and so on up to 100,000 among 100,000.
                boards.Around(s_Sum, 1, visitor * players / 100, 16, ProfileView.None);
            }
        }
    }
}
