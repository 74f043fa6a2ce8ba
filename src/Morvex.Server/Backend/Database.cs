using Microsoft.Data.Sqlite;

namespace Morvex.Server.Backend;

/// <summary>The SQLite file. Statements are constant texts, prepared once; their values are bound as $1, $2 and so on.</summary>
internal sealed class Database : IDisposable
{
    public const string InMemory = ":memory:";

    private readonly Dictionary<string, SqliteCommand> m_Statements = [];

    public Database(string file)
    {
        if (file != InMemory && Path.GetDirectoryName(Path.GetFullPath(file)) is { } folder)
        {
            Directory.CreateDirectory(folder);
        }
        Connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ConnectionString);
        Connection.Open();

        // A commit is on the disk before it returns, so whatever was acknowledged survives a crash.
        Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
    }

    public SqliteConnection Connection { get; }

    public void Execute(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteNonQuery();

    /// <summary>The first column of the first row; null when there is none.</summary>
    public long? Number(string sql, params ReadOnlySpan<object> values) => Bind(sql, values).ExecuteScalar() as long?;

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params ReadOnlySpan<object> values)
    {
        using var reader = Bind(sql, values).ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }
        return rows;
    }

    /// <summary>
    /// Runs each piece of work in a savepoint of one transaction, and commits them all at once, so that they share one wait for the
    /// disk. A piece that throws is undone alone, and its error is its result; if the transaction itself fails, so does every piece.
    /// </summary>
    public Outcome<T>[] Together<T>(IReadOnlyList<Func<T>> work)
    {
        var outcomes = new Outcome<T>[work.Count];
        // The write lock from the start: a transaction that has read first may find that another has written meanwhile.
        Execute("BEGIN IMMEDIATE");
        try
        {
            for (var i = 0; i < work.Count; i++)
            {
                outcomes[i] = Alone(work[i]);
            }
            Execute("COMMIT");
            return outcomes;
        }
        catch
        {
            // After a full disk SQLite has rolled back by itself, and a second attempt would hide that error behind its own.
            if (IsInTransaction)
            {
                Execute("ROLLBACK");
            }
            throw;
        }
    }

    public void Dispose()
    {
        foreach (var statement in m_Statements.Values)
        {
            statement.Dispose();
        }
        Connection.Dispose();
    }

    private bool IsInTransaction => SQLitePCL.raw.sqlite3_get_autocommit(Connection.Handle) == 0;

    private Outcome<T> Alone<T>(Func<T> work)
    {
        Execute("SAVEPOINT piece");
        try
        {
            var result = work();
            Execute("RELEASE piece");
            return new(result, null);
        }
        catch (Exception error) when (IsInTransaction)
        {
            Execute("ROLLBACK TO piece");
            Execute("RELEASE piece");
            return new(default, error);
        }
    }

    private SqliteCommand Bind(string sql, ReadOnlySpan<object> values)
    {
        if (!m_Statements.TryGetValue(sql, out var statement))
        {
            m_Statements[sql] = statement = new SqliteCommand(sql, Connection);
        }
        statement.Parameters.Clear();
        for (var i = 0; i < values.Length; i++)
        {
            statement.Parameters.AddWithValue($"${i + 1}", values[i]);
        }
        return statement;
    }

    /// <summary>What a piece of work gave, or the error that undid it.</summary>
    public readonly record struct Outcome<T>(T? Result, Exception? Error);
}
