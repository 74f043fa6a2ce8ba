/*
 * Tests the backend in two ways: behind a started MorvexServer reached through SocketTransport,
 * and as a BackendService called directly. The direct tests of the writer hold backend.Gate while
 * they queue requests with HandleAsync, so that these pile up, then let go of it and await the
 * replies. All but the first test keep the database in a file in m_Folder, and m_Errors collects
 * the error lines that a test reads back.
 */
using System.Globalization;
using System.Net;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging;
using Morvex.Server.Backend;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Backend;

/// <summary>The backend behind real HTTP, beside real rooms.</summary>
public sealed class RealBackendTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test and each row of a theory, so no two of them share a
    /// folder, a database or a log.
    /// </summary>
    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("morvex-backend-");
    private readonly ErrorLog m_Errors = new();

    private string DatabaseFile => Path.Combine(m_Folder.FullName, "server.db");

    /// <summary>
    /// Runs after the test's own usings have closed the server or the backend, which would
    /// otherwise still hold the database file open.
    /// </summary>
    public void Dispose() => m_Folder.Delete(recursive: true);

    [Fact]
    public async Task On_real_sockets_the_room_tells_the_backend_of_a_started_game()
    {
        var options = new ServerOptions { Listen = ServerProcess.AnyLoopbackPort, Database = Server.Backend.Database.InMemory };
        await using var server = await MorvexServer.Start(options);
        using var transport = new SocketTransport(server.Address);
        var player = new Account(transport, () => Thread.Sleep(1)).LogIn();
        var member = new Member(transport, "Ann") { Client = { Credential = player.Token } };
        Until(() => member.Client.IsConnectedAndReady);
        member.Client.CreateRoom(null, Member.Public(3));
        Until(() => member.Client.Room is not null);
        // The room exists but its game has not started, so this refusal shows that the later
        // success comes from the start alone.
        Assert.Equal(BackendErrorCode.InvalidRequest, ScoreTests.Attempt(player, "ONLINE_GLOBAL", 250));

        member.Client.SetRoomFlags(isOpen: false);

        // The room's news reaches the backend in its own time, so the same score is tried until it
        // is taken. The attempt that succeeds also spends the start, which is why the next one is
        // refused.
        Until(() => ScoreTests.Attempt(player, "ONLINE_GLOBAL", 250) is null);
        Assert.Equal(BackendErrorCode.InvalidRequest, ScoreTests.Attempt(player, "ONLINE_GLOBAL", 250));

        // Pumps before each look, since the client's state moves on only through Pump; a condition
        // that does not hold within a minute fails the test.
        void Until(Func<bool> holds) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                member.Client.Pump();
                return holds();
            },
            TimeSpan.FromMinutes(1)));
    }

    [Fact]
    public async Task A_database_that_fails_mid_request_is_answered_with_the_usual_error_and_logged()
    {
        await using var server = await Start();
        using var transport = new SocketTransport(server.Address);
        var player = new Account(transport, () => Thread.Sleep(1)).LogIn();
        // Without Pooling=False the disposed connection would stay in the pool and keep the file
        // open, in the way of the folder's deletion.
        using (var vandal = new SqliteConnection($"Data Source={DatabaseFile};Pooling=False"))
        {
            vandal.Open();
            using var drop = new SqliteCommand("DROP TABLE scores", vandal);
            drop.ExecuteNonQuery();
        }

        // Sent by hand rather than through the account, so that both the HTTP status and the error
        // in the body can be checked.
        using var reply = await transport.Send(new HttpRequestMessage(HttpMethod.Post, BackendApi.UpdateStatistic.Path)
        {
            Content = new StringContent(Wire.Write(new BackendApi.StatisticUpdate("SOLO_GLOBAL", 100))),
            Headers = { Authorization = new("Bearer", player.Token) },
        });

        Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.StatusCode);
        Assert.True(Wire.TryRead<BackendError>(reply.Content.ReadText(), out var error));
        Assert.Equal(BackendErrorCode.ServiceUnavailable, error.Code);
        Assert.Contains(m_Errors.Lines, line => line.Contains("no such table", StringComparison.Ordinal));
        // Needs no assertion: the test passes only if this call returns without throwing, after
        // the failed request and with the same session.
        player.Ask(BackendApi.GetTime, new());
    }

    [Fact]
    public async Task Requests_that_come_while_the_writer_is_busy_share_one_commit()
    {
        using var backend = new BackendService(new ServerOptions { Database = DatabaseFile }, TimeProvider.System, Entropy.Secure);
        // Logged in before the hook is set, so that the login's own commit is not counted.
        var login = backend.Handle(
            IPAddress.Loopback, BackendApi.Login.Path, "", Wire.Write(new BackendApi.LoginRequest(Guid.NewGuid().ToString(), true, "FR")));
        Assert.True(Wire.TryRead<BackendApi.LoginResult>(login.Body, out var session));
        var commits = 0;
        // SQLite lets the commit go on when the hook returns 0 and rolls it back otherwise;
        // multiplying by 0 counts and returns that 0 in one expression.
        SQLitePCL.raw.sqlite3_commit_hook(backend.Database.Connection.Handle, _ => 0 * Interlocked.Increment(ref commits), null);

        Task<BackendReply>[] replies;
        // The collection expression runs the Select at once, so all 50 requests are handed over
        // while the gate is held. They write ten keys, five times each; the awaiting comes after,
        // as a lock cannot hold an await.
        lock (backend.Gate)
        {
            // The writer may take some of these into the batch that waits for the gate; the rest wait for the next.
            replies = [.. Enumerable.Range(0, 50).Select(i => backend.HandleAsync(
                IPAddress.Loopback,
                BackendApi.UpdateUserData.Path,
                $"Bearer {session.Token}",
                Wire.Write(new BackendApi.UserDataUpdate(new() { [$"{i % 10}"] = $"{i}" }, []))))];
        }

        Assert.All(await Task.WhenAll(replies), reply => Assert.Equal(HttpStatusCode.OK, reply.Status));
        // One commit if a single batch held all 50, two if the writer had already taken some, such
        // as 3 and then 47. A commit for each request would give 50.
        Assert.InRange(commits, 1, 2);
    }

    [Fact]
    public async Task Requests_beyond_a_household_s_allowance_are_refused_at_once_and_never_wait_for_the_writer()
    {
        // With nothing refilled, exactly 5 of the 20 requests pass, however slowly the machine
        // runs.
        var limits = new Limits { Requests = new(Burst: 5, PerSecond: 0) };
        using var backend = new BackendService(new ServerOptions { Database = DatabaseFile, Limits = limits }, TimeProvider.System, Entropy.Secure);
        var household = IPAddress.Parse("2001:db8:40:1::1");

        Task<BackendReply>[] replies;
        lock (backend.Gate)
        {
            replies = [.. Enumerable.Range(0, 20).Select(_ => backend.HandleAsync(household, BackendApi.GetTime.Path, "", "{}"))];
            Assert.Equal(Enumerable.Repeat(false, 5), replies[..5].Select(reply => reply.IsCompleted));
            // Checked while the gate is still held, so these 15 were answered without the writer.
            // A pending reply gives null instead of reading Result, which would block with the
            // gate in hand.
            Assert.All(replies[5..], reply => Assert.Equal(HttpStatusCode.TooManyRequests, reply.IsCompleted ? reply.Result.Status : (HttpStatusCode?)null));
        }

        // The first five carry no token, so Unauthorized shows that they got past the allowance
        // and were handled once the gate was free.
        Assert.All(await Task.WhenAll(replies[..5]), reply => Assert.Equal(HttpStatusCode.Unauthorized, reply.Status));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_batch_that_fails_as_a_whole_is_answered_and_told_in_one_line_and_the_writer_serves_on(bool theLogFails)
    {
        // When the log is to fail, m_Errors is not passed in and stays empty.
        using var backend = new BackendService(
            new ServerOptions { Database = DatabaseFile }, TimeProvider.System, Entropy.Secure, theLogFails ? new FailingLog() : m_Errors);
        var login = backend.Handle(
            IPAddress.Loopback, BackendApi.Login.Path, "", Wire.Write(new BackendApi.LoginRequest(Guid.NewGuid().ToString(), true, "FR")));
        Assert.True(Wire.TryRead<BackendApi.LoginResult>(login.Body, out var session));

        Task<BackendReply>[] replies;
        lock (backend.Gate)
        {
            // Not SQLite's own error: the closed connection refuses to start the transaction.
            backend.Database.Connection.Close();
            replies = [.. Enumerable.Range(0, 50).Select(_ => Ask(BackendApi.GetTime.Path))];
        }
        // A writer that had died of the failure would leave these tasks unfinished for ever; the
        // time limit makes that a failed test instead of a hang.
        var answers = await Task.WhenAll(replies).WaitAsync(TimeSpan.FromMinutes(1));
        // The connection is shared with the writer, so it is reopened under the gate. The database
        // is a file, so the session's token still holds afterwards.
        lock (backend.Gate)
        {
            backend.Database.Connection.Open();
        }

        Assert.All(answers, reply => Assert.Equal(HttpStatusCode.ServiceUnavailable, reply.Status));

        // The writer may take the first request before the others have come, so there are one or two batches: each has its line,
        // and together they tell of every request.
        const string told = "^The database failed ([0-9]+) requests together: ";
        Assert.All(m_Errors.Lines, line => Assert.Matches(told, line));
        // Batches of 1 and 49 give two lines whose numbers add up to 50. With the failing log
        // there are no lines, so the check above passes on nothing and this sum must be 0.
        Assert.Equal(
            theLogFails ? 0 : answers.Length,
            m_Errors.Lines.Sum(line => int.Parse(Regex.Match(line, told).Groups[1].Value, CultureInfo.InvariantCulture)));
        Assert.Equal(HttpStatusCode.OK, (await Ask(BackendApi.GetTime.Path).WaitAsync(TimeSpan.FromMinutes(1))).Status);

        Task<BackendReply> Ask(string path) => backend.HandleAsync(IPAddress.Loopback, path, $"Bearer {session.Token}", "{}");
    }

    private Task<MorvexServer> Start() => MorvexServer.Start(new ServerOptions
    {
        Listen = ServerProcess.AnyLoopbackPort,
        Database = DatabaseFile,
        Logging = logging => logging.AddProvider(m_Errors),
    });

    /// <summary>
    /// Throws on each write, to show that a failure to log a failed batch costs neither its replies
    /// nor the writer.
    /// </summary>
    private sealed class FailingLog : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        /// <summary>
        /// True for every level, so that a caller that asks first still goes on to the Log that
        /// throws.
        /// </summary>
        public bool IsEnabled(LogLevel level) => true;

        public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
            throw new IOException("The log cannot be written.");
    }
}
