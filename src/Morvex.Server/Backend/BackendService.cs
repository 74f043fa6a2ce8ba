using System.Net;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Logging.Abstractions;
using Morvex.Server.Sockets;

namespace Morvex.Server.Backend;

/// <summary>
/// The backend without its HTTP: checks who is asking, and runs each request in a transaction, or in a savepoint of one that serves
/// the requests that arrived together. Safe to call from any thread.
/// </summary>
internal sealed partial class BackendService : IDisposable
{
    private const string Bearer = "Bearer ";

    // What a request that writes costs beyond its text: its rows, their indexes and the journal.
    private const int RowsCost = 1024;

    private static readonly HashSet<string> s_Writing =
        [BackendApi.Login.Path, BackendApi.UpdateDisplayName.Path, BackendApi.UpdateUserData.Path, BackendApi.UpdateStatistic.Path];

    private static readonly BackendReply s_TooManyRequests =
        BackendReply.Refusal(BackendErrorCode.TooManyRequests, "Too many requests. Wait a moment.");

    private readonly Dictionary<string, Func<Caller, string, string>> m_Routes = [];

    // Guards the allowance of requests, which is spent as each request arrives, on the thread that brings it.
    private readonly Lock m_Arrivals = new();
    private readonly TimeProvider m_Time;
    private readonly ILogger m_Log;
    private readonly Accounts m_Accounts;
    private readonly Leaderboards m_Leaderboards;
    private readonly OnlineGames m_OnlineGames;
    private readonly HouseholdThrottle m_Requests;
    private readonly HouseholdThrottle m_NewAccounts;
    private readonly HouseholdThrottle m_Writes;
    private readonly Throttle<(long Account, string Statistic)> m_Results;

    /// <summary>Whoever holds it is the database's single writer; a test may hold it to keep the writer waiting.</summary>
    internal Lock Gate { get; } = new();

    /// <summary>Only for a look at its commits; every statement goes through the service.</summary>
    internal Database Database { get; }

    public BackendService(ServerOptions options, TimeProvider time, Entropy entropy, ILogger? log = null)
    {
        (m_Time, m_Log) = (time, log ?? NullLogger.Instance);
        Database = new Database(options.Database);
        m_Accounts = new Accounts(Database, entropy, time, options.Limits.TokenLifetime);
        m_Leaderboards = new Leaderboards(Database);
        m_OnlineGames = new OnlineGames(Database);
        m_Requests = new(options.Limits.Requests, options.Limits, time);
        m_NewAccounts = new(options.Limits.NewAccounts, options.Limits, time);
        m_Writes = new(options.Limits.Writes, options.Limits, time);
        m_Results = new(options.Limits.Results, time);

        var titleData = new Dictionary<string, string> { ["NON_SUPPORTED_BUILDS_ANDROID"] = options.RetiredBuilds };
        ForAnyone(BackendApi.Login, LogIn);
        ForAnyone(BackendApi.GetProperty, (_, request) => GetProperty(request));
        ForAccount(BackendApi.UpdateDisplayName, Rename);
        ForAccount(BackendApi.GetProfile, (_, request) => GetProfile(request));
        ForAccount(BackendApi.GetTitleData, (_, _) => titleData);
        ForAccount(BackendApi.GetTime, (_, _) => new BackendApi.ServerTime(time.GetUtcNow().UtcDateTime));
        ForAccount(BackendApi.GetUserData, GetUserData);
        ForAccount(BackendApi.UpdateUserData, UpdateUserData);
        ForAccount(BackendApi.UpdateStatistic, UpdateStatistic);
        ForAccount(BackendApi.GetLeaderboard, (_, request) => GetPage(request));
        ForAccount(BackendApi.GetLeaderboardAroundPlayer, GetAround);
    }

    /// <summary>Runs the request at once, in a transaction of its own; for a caller that makes one call at a time.</summary>
    public BackendReply Handle(IPAddress address, string path, string authorization, string body)
    {
        if (!IsWelcome(address))
        {
            return s_TooManyRequests;
        }
        lock (Gate)
        {
            return RunTogether([new Work(() => Serve(address, path, authorization, body), path)])[0];
        }
    }

    /// <summary>A public game has started with the members whose backend tokens these are; an unknown or lapsed token counts for nobody.</summary>
    public void RecordGame(IReadOnlyList<string> tokens)
    {
        lock (Gate)
        {
            RunTogether([RecordingOf(tokens)]);
        }
    }

    public void Dispose()
    {
        m_Queue.Writer.TryComplete();
        Writer?.GetAwaiter().GetResult();
        lock (Gate)
        {
            Database.Dispose();
        }
    }

    private static void Require(bool condition, string otherwise, BackendErrorCode code = BackendErrorCode.InvalidRequest)
    {
        if (!condition)
        {
            throw new RefusedException(code, otherwise);
        }
    }

    private static RefusedException NotFound(string what) => new(BackendErrorCode.NotFound, $"There is no such {what}.");

    private void ForAnyone<TRequest, TResult>(BackendCall<TRequest, TResult> call, Func<Caller, TRequest, TResult> serve)
        where TRequest : class
        where TResult : class =>
        m_Routes.Add(call.Path, (caller, body) => Wire.TryRead<TRequest>(body, out var request)
            ? Wire.Write(serve(caller, request))
            : throw new RefusedException(BackendErrorCode.InvalidRequest, "The request is malformed."));

    // The account comes from the token alone, so no request can write to another's.
    private void ForAccount<TRequest, TResult>(BackendCall<TRequest, TResult> call, Func<long, TRequest, TResult> serve)
        where TRequest : class
        where TResult : class =>
        ForAnyone(call, (caller, request) => serve(Authenticate(caller.Authorization), request));

    private long Authenticate(string authorization) =>
        (authorization.StartsWith(Bearer, StringComparison.Ordinal) ? m_Accounts.FindByToken(authorization[Bearer.Length..]) : null)
        ?? throw new RefusedException(BackendErrorCode.NotAuthenticated, "Log in first.");

    private string Serve(IPAddress address, string path, string authorization, string body)
    {
        var household = Household.Of(address);
        var route = m_Routes.GetValueOrDefault(path) ?? throw NotFound("operation");
        Require(
            !s_Writing.Contains(path) || m_Writes.TryTake(household, RowsCost + (2.0 * body.Length)),
            "This address has written all that it may for today. Try again tomorrow.",
            BackendErrorCode.TooManyRequests);
        return route(new Caller(household, authorization), body);
    }

    // A request is paid for as it arrives, before it waits for the writer with its body, so that what a household sends beyond its
    // allowance is turned away at once rather than kept in the queue and then refused.
    private bool IsWelcome(IPAddress address)
    {
        lock (m_Arrivals)
        {
            return m_Requests.TryTake(Household.Of(address));
        }
    }

    private Work RecordingOf(IReadOnlyList<string> tokens) => new(
        () =>
        {
            foreach (var account in tokens.Select(m_Accounts.FindByToken).OfType<long>())
            {
                m_OnlineGames.Start(account);
            }
            return "";
        },
        "a game's start");

    /// <param name="Household">What the caller counts against in the limits of an address.</param>
    private readonly record struct Caller(Household Household, string Authorization);

    private sealed class RefusedException(BackendErrorCode code, string message) : Exception(message)
    {
        public BackendErrorCode Code => code;
    }
}
