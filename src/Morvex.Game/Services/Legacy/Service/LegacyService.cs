/*
 * Answers requests from in-memory accounts and puts messages for players into their sessions'
 * inboxes. Answer checks the credential's secret and passes the request to Handle, which deals
 * with logins first and otherwise needs an account tied to the session. From there the work goes
 * to the boards, matches and challenges, which share these accounts. Any of them can stop a
 * request by throwing a Refusal, usually through Require, and Answer turns that into the error
 * object.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;
using static Qor.Morvex.Services.LegacyRequest;

namespace Qor.Morvex.Services;

/// <summary>The older backend itself, in this process and in memory. While it is disabled, its clients find it unavailable.</summary>
public sealed partial class LegacyService(LegacyBackendSettings settings) : Component
{
    /// <summary>
    /// The key carries a prefix for the kind of login, so a device id and a test user name with the
    /// same text stay separate accounts. Accounts outlive their sessions: Close only unties them.
    /// </summary>
    private readonly Dictionary<string, Account> m_AccountsByLogin = [];
    private int m_LastId;

    /// <summary>The result of a request, or else its errors.</summary>
    public (object? Result, JsonObject? Errors) Answer(LegacySession session, string credential, string secret, LegacyRequest request)
    {
        try
        {
            Require(secret == settings.SecretFor(credential), "credential", LegacyKeys.NotAuthorised);
            return (Handle(session, request), null);
        }
        catch (Refusal refusal)
        {
            // The error has the subject as its name and the reason as its value, such as
            // "displayName" with "REQUIRED". Other exceptions are not caught here and reach the
            // caller.
            return (null, new JsonObject { [refusal.Subject] = refusal.Message });
        }
    }

    /// <summary>The player leaves whatever match they were in.</summary>
    public void Close(LegacySession session)
    {
        if (AccountOf(session) is { } account)
        {
            account.Session = null;
            LeaveMatch(account);
        }
    }

    /// <summary>
    /// The attribute tells the compiler that code after the call runs only if the condition held,
    /// which is what lets Handle use player without a null check.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool condition, string subject, string reason)
    {
        if (!condition)
        {
            throw new Refusal(subject, reason);
        }
    }

    private static void Push(IEnumerable<Account> receivers, LegacyMessage message)
    {
        foreach (var receiver in receivers)
        {
            // An account without a session misses the message; nothing is kept for its next login.
            receiver.Session?.Inbox.Enqueue(message);
        }
    }

    private object Handle(LegacySession session, LegacyRequest request)
    {
        switch (request)
        {
            // Logins come before the account check because the session has no account until one of
            // them succeeds.
            case DeviceLogin login:
                return LogIn(session, $"device:{login.DeviceId}", name: "", login.Country);
            case TestLogin login:
                // With no test password configured, test logins are refused, even one that sends
                // an empty password.
                Require(settings.TestPassword.Length > 0 && login.Password == settings.TestPassword, "DETAILS", "UNRECOGNISED");
                return LogIn(session, $"test:{login.UserName}", login.UserName, country: "");
        }

        var player = AccountOf(session);
        Require(player is not null, LegacyKeys.Authentication, LegacyKeys.NotAuthorised);
        return request switch
        {
            AccountDetails => player.Details(),
            ChangeDisplayName change => Rename(player, change.Name),
            LogEvent logged => RunScript(player, logged),
            ChallengeEvent logged => RunScript(player, logged),
            AcceptChallenge accept => Accept(player, accept.ChallengeId),
            Matchmaking search => Matchmake(player, search),
            TopRows top => Rows(top.Board, top.IsSocial ? player : null).Take(top.EntryCount).ToList(),
            RowsAroundMe around => RowsAround(player, around),
            BoardEntry entry => Rows(entry.Board).FindAll(row => row.Player.Id == (entry.PlayerId.Length > 0 ? entry.PlayerId : player.Id)),
            _ => throw new ArgumentOutOfRangeException(nameof(request)),
        };
    }

    private Account? AccountOf(LegacySession session) => m_AccountsByLogin.Values.FirstOrDefault(account => account.Session == session);

    // The lobby makes its seeds of an id's first nine digits, so those are drawn.
    private string NewId() => $"{Chance.Range(100_000_000, 1_000_000_000)}-{++m_LastId}";

    private LegacyAccount LogIn(LegacySession session, string login, string name, string country)
    {
        // Name and country are used only when the account is first made. A later login with
        // another country leaves the stored one as it was, and a changed display name is kept.
        if (!m_AccountsByLogin.TryGetValue(login, out var account))
        {
            m_AccountsByLogin[login] = account = new Account(NewId(), country) { Name = name };
        }

        if (account.Session != session)
        {
            // Order matters here. Close releases another account that this session may hold, and
            // Push must run while the account still points to its earlier session, so that the old
            // connection hears it is no longer authorised. The account itself keeps its seat in a
            // match, and later messages go to the new session.
            Close(session);
            Push(
                [account], new LegacyMessage.Script("", new() { [LegacyKeys.Authentication] = LegacyKeys.NotAuthorised }, HasErrors: true));
        }

        (account.Session, session.UserId) = (session, account.Id);
        account.NoteLogin(DateOnly.FromDateTime(Clock.UtcNow).DayNumber);
        return account.Details();
    }

    private static LegacyAccount Rename(Account player, string name)
    {
        Require(name.Length > 0, "displayName", "REQUIRED");
        player.Name = name;
        return player.Details();
    }

    /// <summary>An event without a script is accepted, and does nothing.</summary>
    private JsonObject RunScript(Account player, LogEvent logged)
    {
        var attributes = logged.Attributes;
        switch (logged.Key)
        {
            case LegacyEvents.VersionCheck:
                return new() { [LegacyKeys.VersionSupported] = true };
            case LegacyEvents.LeaderboardResetTime:
                return WeekDetails();
            case LegacyEvents.GameCompleted:
                player.GamesCompleted += attributes.NumberAt(LegacyKeys.GamesCompleted) ?? 0;
                break;
            case LegacyEvents.AddConsoleId:
                player.ConsoleId = attributes.TextAt(LegacyKeys.ConsoleId) ?? "";
                break;
            // Cutting the event name off the end leaves the board prefix: nothing for the plain
            // event, and the multiplayer prefix for the other, so the two kinds of score go to
            // separate boards.
            case LegacyEvents.SubmitScore or LegacyBoards.MultiplayerPrefix + LegacyEvents.SubmitScore:
                SubmitScore(player, logged.Key[..^LegacyEvents.SubmitScore.Length], attributes);
                break;
            case var key when key.StartsWith(LegacyEvents.AwardPrefix, StringComparison.Ordinal):
                // What follows the prefix is the achievement's id. The set ignores one that is
                // already held, so a repeated award changes nothing.
                player.Achievements.Add(key[LegacyEvents.AwardPrefix.Length..]);
                break;
            default:
                RunLobbyScript(player, logged);
                break;
        }

        return [];
    }

    /// <summary>
    /// The reason is stored as the exception's message, where Answer reads it.
    /// </summary>
    private sealed class Refusal(string subject, string reason) : Exception(reason)
    {
        public string Subject => subject;
    }

    /// <summary>
    /// Accounts are compared by reference, so they can serve as keys of boards and members of
    /// tables while their name and other details change.
    /// </summary>
    private sealed class Account(string id, string country)
    {
        private int m_LastLoginDay;
        private int m_ConsecutiveDays;

        public string Id => id;

        public required string Name { get; set; }

        public string ConsoleId { get; set; } = "";

        public int GamesCompleted { get; set; }

        public SortedSet<string> Achievements { get; } = new(StringComparer.Ordinal);

        public LegacySession? Session { get; set; }

        /// <summary>In the match that the player is in, or was in last.</summary>
        public Choice Choice { get; set; } = Choice.None;

        public void NoteLogin(int day)
        {
            // With a streak of 3 on day 100, another login that day adds 0, and one on day 101
            // makes it 4. A login on day 103 is two days later and starts again at 1. The first
            // login also gives 1, since the last day begins at 0.
            m_ConsecutiveDays = day - m_LastLoginDay <= 1 ? m_ConsecutiveDays + day - m_LastLoginDay : 1;
            m_LastLoginDay = day;
        }

        public LegacyAccount Details() =>
            new(id, Name, country, [.. Achievements], new() { [LegacyKeys.ConsecutiveDays] = m_ConsecutiveDays });
    }
}
