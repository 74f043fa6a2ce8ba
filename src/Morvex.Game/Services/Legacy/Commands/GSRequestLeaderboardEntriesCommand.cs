/*
 * Asks for a single board entry and passes it on as a list of one row or none. The player id and
 * level key go back to the callback unchanged, so that a caller with several requests under way
 * can tell the answers apart.
 */
namespace Qor.Morvex.Services;

/// <summary>Fetches one player's entry on one board.</summary>
/// <param name="playerId">Empty for the local player.</param>
/// <param name="levelKey">A preference key, which is only handed back.</param>
public sealed class GSRequestLeaderboardEntriesCommand(
    LegacyClient client,
    string boardName,
    string playerId,
    string levelKey,
    GSRequestLeaderboardEntriesCommand.RetrieveLeaderboardCallback callback) : GSCommandBase
{
    public delegate void RetrieveLeaderboardCallback(bool hasErrors, string playerId, string levelKey, List<LeaderboardData> rows);

    protected override void Execute() => client.Send(new LegacyRequest.BoardEntry(boardName, playerId), answer =>
    {
        List<LeaderboardData> rows = [];
        if (!answer.HasErrors)
        {
            Log.Info("GetLeaderboardEntriesRequest retrieved Successfully...");
            // Takes exactly one entry, and only if it has a score. Anything else leaves the list
            // empty while hasErrors stays false, so a caller must check both.
            if (answer.Result is [var entry] && entry.Player.ScriptData.TextAt(LegacyKeys.Score) is { } score)
            {
                rows.Add(new(entry.Rank.ToDecimal(), entry.Player.DisplayName, score));
            }
        }

        callback(answer.HasErrors, playerId, levelKey, rows);
        Complete();
    });

    public sealed record LeaderboardData(string m_Rank, string m_Name, string m_Score);
}
