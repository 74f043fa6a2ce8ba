/*
 * Collects the rows of one board in one or two requests and hands them to the callback as a single
 * list. Execute asks for the top rows; if OnTopRows finds the local player among them, the list is
 * finished. Otherwise it keeps a shorter top, adds a separator and asks for the rows around the
 * player, which OnRowsAroundPlayer appends. Every path ends in ReturnRows, which calls back and
 * then completes the command.
 */
namespace Qor.Morvex.Services;

/// <summary>Fetches the top of a board. If the local player is not in it, a separator and the rows around them follow.</summary>
public sealed class GSRequestLeaderboardCommand(
    LegacyClient client,
    string boardName,
    GSRequestLeaderboardCommand.RetrieveLeaderboardCallback callback,
    bool friendsOnly = false,
    bool playerOnly = false) : GSCommandBase
{
    private const int k_TopRows = 30;
    private const int k_TopRowsAboveSeparator = 20;
    private const int k_RowsAroundPlayer = 2;

    private readonly List<LeaderboardData> m_LeaderboardDataList = [];
    /// <summary>
    /// Rank of the last top row kept, which OnRowsAroundPlayer uses to leave out rows that are
    /// already listed.
    /// </summary>
    private int m_LastRank;

    public delegate void RetrieveLeaderboardCallback(bool hasErrors, List<LeaderboardData> rows);

    protected override void Execute()
    {
        m_LeaderboardDataList.Clear();
        // With playerOnly a single row is requested, and the flag that friendsOnly sets is set
        // too.
        client.Send(new LegacyRequest.TopRows(boardName, playerOnly ? 1 : k_TopRows, friendsOnly || playerOnly), OnTopRows);
    }

    private void OnTopRows(LegacyResponse<IReadOnlyList<LegacyBoardRow>> answer)
    {
        if (answer.HasErrors)
        {
            ReturnRows(hasErrors: true);
            return;
        }

        Log.Info("Leaderboard retrieved Successfully...");
        var holdsLocalPlayer = answer.Result.Any(row => row.Player.Id == client.UserId);
        // If 30 rows arrive without the player, the first 20 are kept and the other 10 dropped to
        // make room for the rows around the player.
        foreach (var row in answer.Result.Take(holdsLocalPlayer ? k_TopRows : k_TopRowsAboveSeparator))
        {
            var figures = row.Player.ScriptData;
            m_LastRank = row.Rank;
            // These three figures are filled in for top rows alone; rows around the player keep
            // the empty defaults of the record.
            m_LeaderboardDataList.Add(Convert(row) with
            {
                m_GamesPlayedCount = figures.TextAt(LegacyKeys.GamesCompleted) ?? "0",
                m_PreviousRank = figures.TextAt(LegacyKeys.PreviousRank) ?? "-1",
                m_PreviousScore = figures.TextAt(LegacyKeys.PreviousScore) ?? "0",
            });
        }

        if (holdsLocalPlayer)
        {
            ReturnRows(hasErrors: false);
            return;
        }

        // Added before the second answer is known, so it stays as the last entry if that answer
        // brings no further rows.
        m_LeaderboardDataList.Add(LeaderboardData.Separator);
        client.Send(new LegacyRequest.RowsAroundMe(boardName, k_RowsAroundPlayer, friendsOnly), OnRowsAroundPlayer);
    }

    private void OnRowsAroundPlayer(LegacyResponse<IReadOnlyList<LegacyBoardRow>> answer)
    {
        Log.Info(answer.HasErrors ? "Error Retrieving leaderboard..." : "Leaderboard retrieved Successfully...");
        // The two requests can overlap. If the top ended at rank 20 and ranks 20 to 24 come back,
        // rank 20 is skipped. A missing result counts as no rows, and the top rows are still
        // returned along with the error flag.
        foreach (var row in (answer.Result ?? []).Where(row => row.Rank > m_LastRank).Select(Convert))
        {
            Log.Info($"{row.m_Rank} {row.m_Name} {row.m_Score}");
            m_LeaderboardDataList.Add(row);
        }

        ReturnRows(answer.HasErrors);
    }

    private LeaderboardData Convert(LegacyBoardRow row) => new(
        m_isLocalPlayer: row.Player.Id == client.UserId,
        m_Rank: $"{row.Rank}.",
        m_Name: row.Player.DisplayName,
        m_Score: row.Player.ScriptData.TextAt(LegacyKeys.Score) ?? "",
        m_FacebookID: row.Player.ExternalIds.TextAt(LegacyKeys.SocialId) ?? "",
        m_SteamID: row.Player.ExternalIds.TextAt(LegacyKeys.StoreId) ?? "");

    private void ReturnRows(bool hasErrors)
    {
        callback(hasErrors, m_LeaderboardDataList);
        Complete();
    }

    public sealed record LeaderboardData(
        bool m_isLocalPlayer = false,
        string m_Rank = "",
        string m_Name = "",
        string m_Score = "",
        string m_FacebookID = "",
        string m_GamesPlayedCount = "",
        string m_PreviousRank = "",
        string m_PreviousScore = "",
        string m_SteamID = "")
    {
        /// <summary>
        /// A row with every field at its default, shared by all lists.
        /// </summary>
        public static readonly LeaderboardData Separator = new();
    }
}
