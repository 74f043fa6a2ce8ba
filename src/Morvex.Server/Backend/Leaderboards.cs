/*
 * Keeps weekly score boards in SQLite and serves pages of them. Post replaces a player's row in
 * scores and moves the player from the old place's tallies to the new one's, so the two tables
 * must change together. Post opens no transaction, so its caller has to hold one. Around finds the
 * player's place, has PlayersAbove turn it into a zero-based position, and reads the neighbours on
 * both sides through Read.
 */
namespace Morvex.Server.Backend;

/// <summary>
/// The scores. Each has a place: one number that sorts by score and then by account. An index finds a player's neighbours, but
/// could tell their position only by counting everyone above. So the players are also tallied by each leading run of bytes of
/// their place, and a position is the sum of at most 255 tallies for each byte, however long the board is.
/// </summary>
internal sealed class Leaderboards
{
    private const long Ceiling = 1_000_000_000;
    /// <summary>
    /// Fixes the binding order: any statement using this takes the statistic's name first and the
    /// version second.
    /// </summary>
    private const string OnBoard = "statistic = $1 AND version = $2";
    private const string Shifts = "(VALUES (0), (8), (16), (24), (32), (40), (48), (56))";
    private const string SelectRows = $"SELECT name, public_id, value, country FROM scores JOIN accounts ON id = account WHERE {OnBoard}";

    private readonly Database m_Database;

    public Leaderboards(Database database)
    {
        m_Database = database;
        database.Execute("""
            CREATE TABLE IF NOT EXISTS scores (
                version INTEGER, statistic TEXT, account INTEGER, value INTEGER NOT NULL, place INTEGER NOT NULL,
                PRIMARY KEY (version, statistic, account)) WITHOUT ROWID;
            CREATE UNIQUE INDEX IF NOT EXISTS scores_by_place ON scores (version, statistic, place);
            CREATE TABLE IF NOT EXISTS tallies (
                version INTEGER, statistic TEXT, shift INTEGER, prefix INTEGER, players INTEGER NOT NULL,
                PRIMARY KEY (version, statistic, shift, prefix)) WITHOUT ROWID;
            """);
    }

    public void Post(Statistic statistic, int version, long account, int score)
    {
        var old = m_Database.Number($"SELECT value FROM scores WHERE {OnBoard} AND account = $3", statistic.Name, version, account);
        // A sum of longs cannot overflow here, and the clamp keeps it within what Place can
        // encode. Otherwise the better score stays: 30 after 50 leaves 50.
        var value = statistic.KeepsSum ? Math.Clamp((old ?? 0) + score, -Ceiling, Ceiling) : Math.Max(old ?? score, score);
        if (old is { } replaced)
        {
            // Must use the replaced value, since only that place leads to the eight tallies that
            // counted the player.
            Tally(statistic, version, Place(replaced, account), -1);
        }
        var place = Place(value, account);
        m_Database.Execute("INSERT OR REPLACE INTO scores VALUES ($2, $1, $3, $4, $5)", statistic.Name, version, account, value, place);
        Tally(statistic, version, place, +1);
    }

    public void ForgetBefore(int version) =>
        m_Database.Execute("DELETE FROM scores WHERE version < $1; DELETE FROM tallies WHERE version < $1", version);

    public List<LeaderboardRow> Page(Statistic statistic, int version, int start, int count, ProfileView view) =>
        Read($"{SelectRows} ORDER BY place LIMIT $4 OFFSET $3", statistic, version, start, count, view, start, step: 1);

    /// <summary>Up to half of the rows lie above the player. For a player without a score, one more does, and none below.</summary>
    public List<LeaderboardRow> Around(Statistic statistic, int version, long account, int count, ProfileView view)
    {
        var own = m_Database.Number($"SELECT place FROM scores WHERE {OnBoard} AND account = $3", statistic.Name, version, account);
        // With a count of 5, a ranked player gets up to 2 rows above and the rest from their own
        // row down. An unranked one sorts after everybody, so 3 are asked for above.
        var (place, above) = own is { } ranked ? (ranked, count / 2) : (long.MaxValue, (count / 2) + 1);
        var position = PlayersAbove(statistic, version, place);
        var rows = Read(
            $"{SelectRows} AND place < $3 ORDER BY place DESC LIMIT $4", statistic, version, place, above, view, position - 1, -1);
        rows.Reverse();
        var rest = count - rows.Count;
        return
        [
            .. rows,
            .. Read($"{SelectRows} AND place >= $3 ORDER BY place LIMIT $4", statistic, version, place, rest, view, position, 1),
        ];
    }

    /// <summary>
    /// A higher score gives a smaller place, and equal scores go by lower account. For values
    /// within the ceiling either way, the upper half is 0 to 2,000,000,000, so the sign bit stays
    /// clear. The account must fit in 32 bits.
    /// </summary>
    private static long Place(long value, long account) => ((Ceiling - value) << 32) | account;

    /// <summary>
    /// Adds the change to eight rows, one per shift. SQLite needs the WHERE true to tell the
    /// upsert's ON from a join's.
    /// </summary>
    private void Tally(Statistic statistic, int version, long place, int change) => m_Database.Execute(
        $"""
        INSERT INTO tallies SELECT $2, $1, column1, $3 >> column1, $4 FROM {Shifts} WHERE true
        ON CONFLICT DO UPDATE SET players = players + $4
        """,
        statistic.Name, version, place, change);

    /// <summary>
    /// Each shift counts places that share the higher bytes but have a smaller byte there. For
    /// place 0x0205, shift 0 counts 0x0200 to 0x0204 and shift 8 counts prefixes 0 and 1, which is
    /// everything below. The sum is null when no tally matches.
    /// </summary>
    private int PlayersAbove(Statistic statistic, int version, long place) => (int)(m_Database.Number(
        $"""
        SELECT sum(players) FROM {Shifts} CROSS JOIN tallies
        WHERE {OnBoard} AND shift = column1 AND prefix >= ($3 >> column1) & ~255 AND prefix < $3 >> column1
        """,
        statistic.Name, version, place) ?? 0);

    /// <summary>
    /// Positions come from row order, not the database, so step is -1 for rows read upwards.
    /// </summary>
    private List<LeaderboardRow> Read(
        string sql, Statistic statistic, int version, long from, int count, ProfileView view, int firstPosition, int step)
    {
        var rows = m_Database.Rows(
            sql,
            row => (Name: row.GetString(0), Id: row.GetString(1), Value: row.GetInt32(2), Country: row.GetString(3)),
            statistic.Name, version, from, count);
        return [.. rows.Select((row, index) => new LeaderboardRow(
            row.Name, row.Id, firstPosition + (index * step), row.Value, Accounts.Profile(row.Name, row.Country, view)))];
    }
}
