namespace Morvex.Server.Backend;

/// <summary>
/// How many public games each account has been seen to start in, and up to which of them it has posted its result to the world's
/// board and to a continent's. A result needs a game since the last one.
/// </summary>
internal sealed class OnlineGames
{
    private readonly Database m_Database;

    public OnlineGames(Database database)
    {
        m_Database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS online_games (
                account INTEGER PRIMARY KEY, started INTEGER NOT NULL,
                posted_global INTEGER NOT NULL DEFAULT 0, posted_continent INTEGER NOT NULL DEFAULT 0);
            """);
    }

    public void Start(long account) => m_Database.Execute(
        "INSERT INTO online_games (account, started) VALUES ($1, 1) ON CONFLICT (account) DO UPDATE SET started = started + 1",
        account);

    /// <summary>Whether a game has started since the account last posted to this kind of board; it then has.</summary>
    public bool TrySpend(long account, bool isContinent) => m_Database.Number(
        isContinent
            ? "UPDATE online_games SET posted_continent = started WHERE account = $1 AND posted_continent < started RETURNING 1"
            : "UPDATE online_games SET posted_global = started WHERE account = $1 AND posted_global < started RETURNING 1",
        account) is not null;
}
