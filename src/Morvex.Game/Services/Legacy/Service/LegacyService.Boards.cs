/*
 * Scores are kept as one running total or best per account under a board name, in memory.
 * SubmitScore adds one result to the all-time, weekly and country boards, and raises the best
 * score where it is beaten. Rows turns a board into ranked rows, from which the top, nearby and
 * single-entry requests take their part. Weekly boards get their names from WeekOf, which
 * WeekDetails also reports, so the two agree on when a week changes.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Qor.Morvex.Services;

// A week's boards are never cleared: the next week has boards of other names.
public sealed partial class LegacyService
{
    private const int k_DaysInWeek = 7;

    private readonly Dictionary<string, OrderedDictionary<Account, int>> m_Boards = [];

    /// <summary>
    /// The ISO year goes with the ISO week, so 30 December 2024 gives "2025-1", not "2024-1".
    /// </summary>
    private static string WeekOf(DateTime time) => $"{ISOWeek.GetYear(time)}-{ISOWeek.GetWeekOfYear(time)}";

    private static JsonObject WeekDetails()
    {
        var now = Clock.UtcNow;
        var reset = ISOWeek.ToDateTime(ISOWeek.GetYear(now), ISOWeek.GetWeekOfYear(now), DayOfWeek.Monday).AddDays(k_DaysInWeek);
        return new()
        {
            ["seconds"] = (int)(reset - now).TotalSeconds,
            ["week"] = WeekOf(now),
            ["previousWeek"] = WeekOf(now.AddDays(-k_DaysInWeek)),
        };
    }

    private void SubmitScore(Account player, string prefix, JsonObject? attributes)
    {
        // A missing score becomes -1 and is refused, while zero is accepted.
        var score = attributes.NumberAt(LegacyKeys.Score) ?? -1;
        Require(score >= 0, LegacyKeys.Score, "INVALID");
        var (country, week) = (attributes.TextAt(LegacyKeys.Country) ?? "", WeekOf(Clock.UtcNow));
        string[] totals =
        [
            LegacyBoards.AllTime, LegacyBoards.Global(""), LegacyBoards.Global(week),
            LegacyBoards.OfCountry(country, ""), LegacyBoards.OfCountry(country, week),
        ];
        // Board names that coincide are taken once, or the same score would be added twice to one
        // board.
        foreach (var board in totals.Distinct().Select(name => Board(prefix + name)))
        {
            // The sum is made as a long and then capped: 2,000,000,000 plus 1,000,000,000 is
            // stored as 2,147,483,647 instead of wrapping below zero.
            board[player] = int.CreateSaturating((long)board.GetValueOrDefault(player) + score);
        }

        var best = Board(prefix + LegacyBoards.BestScore);
        best[player] = Math.Max(best.GetValueOrDefault(player), score);
    }

    private OrderedDictionary<Account, int> Board(string name) => m_Boards.GetValueOrDefault(name) ?? (m_Boards[name] = []);

    /// <param name="circleOf">The service knows of no friends, so a player's circle is the player alone.</param>
    private List<LegacyBoardRow> Rows(string board, Account? circleOf = null) =>
    [
        .. Board(board).OrderByDescending(entry => entry.Value)
            .Select((entry, index) => new LegacyBoardRow(index + 1, new(entry.Key.Id, entry.Key.Name)
            {
                ScriptData = { [LegacyKeys.Score] = entry.Value, [LegacyKeys.GamesCompleted] = entry.Key.GamesCompleted },
            }))
            .Where(row => circleOf is null || row.Player.Id == circleOf.Id),
    ];

    private List<LegacyBoardRow> RowsAround(Account player, LegacyRequest.RowsAroundMe request)
    {
        var rows = Rows(request.Board, request.IsSocial ? player : null);
        var own = rows.Find(row => row.Player.Id == player.Id);
        // Ranks come from the whole board, so rank 5 with an EntryCount of 2 gives ranks 3 to 7. A
        // player without a row gets an empty list.
        return rows.FindAll(row => own is not null && Math.Abs(row.Rank - own.Rank) <= request.EntryCount);
    }
}
