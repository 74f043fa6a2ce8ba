/*
 * Keeps accounts, login sessions and per-account data in SQLite. LogIn hands out a random token
 * and stores its hash with an expiry; FindByToken later turns that token into the account's row
 * id, which most other methods take. Other players are looked up by the separate public id. The
 * class takes no lock and opens no transaction: BackendService runs its requests one at a time
 * under its gate, and a failure midway undoes the request's earlier statements.
 */
using System.Security.Cryptography;
using System.Text;

namespace Morvex.Server.Backend;

/// <summary>Accounts, their logins and their user data. Device ids and tokens are stored only as hashes.</summary>
internal sealed class Accounts
{
    private const string FirstName = "Detective";
    /// <summary>
    /// Counts the login being made, so seven earlier ones survive beside it.
    /// </summary>
    private const int LoginsKept = 8;

    private readonly Database m_Database;
    private readonly Entropy m_Entropy;
    private readonly TimeProvider m_Time;
    private readonly TimeSpan m_TokenLifetime;

    public Accounts(Database database, Entropy entropy, TimeProvider time, TimeSpan tokenLifetime)
    {
        (m_Database, m_Entropy, m_Time, m_TokenLifetime) = (database, entropy, time, tokenLifetime);
        // Runs at every start and leaves existing tables as they are, so a column changed here
        // does not reach a database that already has the table.
        database.Execute("""
            CREATE TABLE IF NOT EXISTS accounts (
                id INTEGER PRIMARY KEY, public_id TEXT NOT NULL UNIQUE, device_hash BLOB NOT NULL UNIQUE,
                name TEXT NOT NULL, country TEXT NOT NULL);
            CREATE TABLE IF NOT EXISTS sessions (
                id INTEGER PRIMARY KEY, token_hash BLOB NOT NULL UNIQUE, account INTEGER NOT NULL, expires INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions (account);
            CREATE TABLE IF NOT EXISTS user_data (
                account INTEGER, key TEXT, value TEXT NOT NULL, PRIMARY KEY (account, key)) WITHOUT ROWID;
            """);
    }

    /// <summary>
    /// What the view leaves out comes back as an empty name or an empty list, not as null.
    /// </summary>
    public static PlayerProfile Profile(string name, string country, ProfileView view) =>
        new(view.HasFlag(ProfileView.DisplayName) ? name : "", view.HasFlag(ProfileView.Locations) ? [country] : []);

    /// <summary>
    /// The text is hashed as given, so the same GUID in another letter case counts as another
    /// device.
    /// </summary>
    public long? FindByDevice(string deviceId) => m_Database.Number("SELECT id FROM accounts WHERE device_hash = $1", Hash(deviceId));

    /// <summary>Null for a token that is unknown or has lapsed.</summary>
    public long? FindByToken(string token) =>
        m_Database.Number("SELECT account FROM sessions WHERE token_hash = $1 AND expires > $2", Hash(token), Now);

    /// <summary>
    /// The device hash is unique, so a second account for one device fails; callers try
    /// FindByDevice first.
    /// </summary>
    public long Create(string deviceId, string country) => m_Database.Rows(
        "INSERT INTO accounts (public_id, device_hash, name, country) VALUES ($1, $2, $3, $4) RETURNING id",
        row => row.GetInt64(0),
        m_Entropy.NextId(), Hash(deviceId), FirstName, country)[0];

    /// <summary>A few earlier logins stay valid until they lapse, since one device may run several windows.</summary>
    public BackendApi.LoginResult LogIn(long account, string country)
    {
        // The plain token leaves only in the result; the table gets its hash, so it cannot be read
        // back later.
        var token = m_Entropy.NextId();
        var expires = Now + (long)m_TokenLifetime.TotalMilliseconds;
        m_Database.Execute("INSERT INTO sessions (token_hash, account, expires) VALUES ($1, $2, $3)", Hash(token), account, expires);
        // Sorted newest first, the offset skips the eight to keep and the rest go: a ninth login
        // removes the oldest. SQLite takes OFFSET only after LIMIT, and -1 means no limit. Lapsed
        // sessions of the account go too, by the exact opposite of FindByToken's test.
        m_Database.Execute(
            """
            DELETE FROM sessions WHERE id IN (SELECT id FROM sessions WHERE account = $1 ORDER BY id DESC LIMIT -1 OFFSET $2)
                OR (account = $1 AND expires <= $3)
            """,
            account, LoginsKept, Now);
        // One statement stores the latest country, which later decides the continent for scores,
        // and fetches the public id.
        return m_Database.Rows(
            "UPDATE accounts SET country = $2 WHERE id = $1 RETURNING public_id",
            row => new BackendApi.LoginResult(row.GetString(0), token),
            account, country)[0];
    }

    public string Country(long account) =>
        m_Database.Rows("SELECT country FROM accounts WHERE id = $1", row => row.GetString(0), account).Single();

    public void Rename(long account, string name) => m_Database.Execute("UPDATE accounts SET name = $2 WHERE id = $1", account, name);

    /// <summary>
    /// The public id is unique, so there is one row or none, and none gives null.
    /// </summary>
    public PlayerProfile? FindProfile(string publicId, ProfileView view) => m_Database
        .Rows("SELECT name, country FROM accounts WHERE public_id = $1", row => Profile(row.GetString(0), row.GetString(1), view), publicId)
        .SingleOrDefault();

    /// <summary>
    /// The primary key allows a key once per account, so ToDictionary meets no duplicate.
    /// </summary>
    public Dictionary<string, string> ReadData(long account) => m_Database
        .Rows("SELECT key, value FROM user_data WHERE account = $1", row => (row.GetString(0), row.GetString(1)), account)
        .ToDictionary();

    /// <summary>
    /// An existing key is overwritten. Lengths and the number of keys are checked by the caller,
    /// not here.
    /// </summary>
    public void WriteData(long account, string key, string value) =>
        m_Database.Execute("INSERT OR REPLACE INTO user_data VALUES ($1, $2, $3)", account, key, value);

    public void RemoveData(long account, string key) =>
        m_Database.Execute("DELETE FROM user_data WHERE account = $1 AND key = $2", account, key);

    /// <summary>
    /// Unix milliseconds in UTC, the unit of the expires column.
    /// </summary>
    private long Now => m_Time.GetUtcNow().ToUnixTimeMilliseconds();

    // Both kinds of secret are long and random, so a plain hash cannot be reversed by trying.
    private static byte[] Hash(string secret) => SHA256.HashData(Encoding.UTF8.GetBytes(secret));
}
