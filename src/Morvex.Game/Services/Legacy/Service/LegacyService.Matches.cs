/*
 * Seats players at tables and follows them until play can start. Matchmake finds or opens a table,
 * and EndSearch closes a public search, when the table fills or its time runs out, with either a
 * match id or a notice that none was found. After that Choose records picks, and StartWhenAllReady
 * hands the table to StartChallenge. All of it works on m_Tables, where a player sits at one table
 * at most, because Matchmake leaves the old one before it joins another.
 */
using System.Text.Json.Nodes;
using static Qor.Morvex.Services.LegacyMessage;

namespace Qor.Morvex.Services;

// A public match is found when it is full or has waited long enough. Any other short code is a private match, which its host closes.
public sealed partial class LegacyService
{
    private const float k_SearchSeconds = 45f;
    private const int k_SmallTable = 3;
    private const int k_FullTable = 6;
    private const int k_MostFillerSeats = 4;

    private readonly List<Table> m_Tables = [];

    private static void PushUpdate(Table table) =>
        Push(table.Members, new MatchUpdated(table.MatchId, table.ShortCode, table.Participants()));

    private Table? TableOf(Account player) => m_Tables.Find(table => table.Members.Contains(player));

    private JsonObject Matchmake(Account player, LegacyRequest.Matchmaking request)
    {
        // Leaving comes first so that TableOf has a single answer. It also does the whole work of
        // a cancel, and it stands even if the new request is refused below. A host who asks again
        // for their own private code closes that table and opens a fresh one.
        LeaveMatch(player);
        if (request.Action == LegacyRequest.Matchmaking.Cancel)
        {
            return [];
        }

        Require(request.ShortCode.Length > 0, "matchShortCode", "REQUIRED");
        var isAny = request.ShortCode == LegacyCodes.MatchAny;
        // A closed public table is passed over and a new one opened, but a closed private table is
        // still found, so that the check below refuses the player instead of opening a second
        // table under the same code. A search for any match takes the first open public table of
        // either size, and opens a small one if there is none.
        var table = m_Tables.Find(table =>
            (isAny ? table.IsPublic : table.ShortCode == request.ShortCode) && (table.IsOpen || !table.IsPublic))
            ?? OpenTable(isAny ? LegacyCodes.MatchThree : request.ShortCode);
        Require(table.IsOpen, "match", "CLOSED");
        // Cleared before the update goes out, or a pick and ready mark from an earlier match would
        // be shown to the new table.
        player.Choice = Choice.None;
        table.Members.Add(player);
        PushUpdate(table);
        if (table.IsPublic && table.Members.Count == table.Size)
        {
            EndSearch(table);
        }

        return new() { [LegacyKeys.MatchedShortCode] = table.ShortCode };
    }

    private Table OpenTable(string shortCode)
    {
        var table = new Table(shortCode, Chance.Range(0, int.MaxValue));
        m_Tables.Add(table);
        if (table.IsPublic)
        {
            // The timer is not cancelled when the table fills early; EndSearch then finds a match
            // id and returns.
            After(k_SearchSeconds, () => EndSearch(table));
        }

        return table;
    }

    private void EndSearch(Table table)
    {
        if (table.MatchId.Length > 0)
        {
            return;
        }

        // Up to four seats may stay empty. One player is enough at a table of three (1 + 4 is not
        // below 3), but a table of six needs two, since 1 + 4 is below 6.
        if (table.Members.Count + k_MostFillerSeats < table.Size)
        {
            m_Tables.Remove(table);
            Push(table.Members, new MatchNotFound(table.ShortCode));
            return;
        }

        table.MatchId = NewId();
        Push(table.Members, new MatchFound(table.MatchId, table.ShortCode, table.Participants()));
    }

    private void LeaveMatch(Account player)
    {
        if (TableOf(player) is not { } table)
        {
            return;
        }

        // Read before the removal, because Host is the first member and would afterwards be
        // somebody else, or fail on an empty list.
        var wasHost = table.Host == player;
        table.Members.Remove(player);
        // A private table closes with its host, while a public one passes to the next member in
        // order of joining. The player who left is already off the list and gets no message.
        if (table.Members.Count == 0 || (wasHost && !table.IsPublic))
        {
            m_Tables.Remove(table);
            Push(table.Members, new Script(LegacyCodes.LeftPrivateLobby, [], player.Id));
            return;
        }

        PushUpdate(table);
        // The one who left may have been the only one not ready.
        StartWhenAllReady(table);
    }

    private void RunLobbyScript(Account player, LegacyRequest.LogEvent logged)
    {
        switch (logged.Key)
        {
            case LegacyEvents.RemoveFromMatch or LegacyEvents.LeftPrivateLobby:
                LeaveMatch(player);
                break;
            case LegacyEvents.CharacterSelected:
                Choose(FoundMatchOf(player), player, logged.Attributes);
                break;
            case LegacyEvents.LobbyTimerExpired:
                StartChallenge(FoundMatchOf(player));
                break;
            case LegacyEvents.StartPrivateChallenge:
                IssueChallenge(player);
                break;
        }
    }

    /// <summary>
    /// EndSearch gives a match id to public tables alone, so a private lobby is refused here; its
    /// members pick through challenge events instead.
    /// </summary>
    private Table FoundMatchOf(Account player) =>
        TableOf(player) is { MatchId.Length: > 0 } table ? table : throw new Refusal("match", "NOT_FOUND");

    /// <summary>Of two players who pick the same suspect, the later keeps what they had. Everybody is told how things stand.</summary>
    private void Choose(Table table, Account player, JsonObject? attributes)
    {
        var choice = new Choice(
            attributes.TextAt(LegacyKeys.SelectedCategory) ?? "",
            attributes.NumberAt(LegacyKeys.SelectedId) ?? -1,
            attributes.FlagAt(LegacyKeys.ReadyStatus) ?? false);
        // An empty category clashes with nobody. When a pick does clash, the whole of it is
        // dropped, ready mark included, and the message below shows the sender the choice that
        // still stands.
        if (choice.Category.Length == 0 || !table.Members.Exists(other => other != player && other.Choice.Category == choice.Category))
        {
            player.Choice = choice;
        }

        var players = table.Members.Select(member => new JsonObject
        {
            [LegacyKeys.ListedPlayerId] = member.Id,
            [LegacyKeys.ListedCategory] = member.Choice.Category,
            [LegacyKeys.ListedCharacterId] = member.Choice.CharacterId,
            [LegacyKeys.ListedReady] = member.Choice.IsReady,
        });
        Push(table.Members, new Script(LegacyCodes.CharacterSelected, new() { [LegacyKeys.Players] = players.ToJsonArray() }, player.Id));
        StartWhenAllReady(table);
    }

    private void StartWhenAllReady(Table table)
    {
        // Without a match id, readiness starts nothing, so a public table waits for its search to
        // end and a private one for its members to accept.
        if (table.MatchId.Length > 0 && table.Members.TrueForAll(member => member.Choice.IsReady))
        {
            StartChallenge(table);
        }
    }

    private sealed record Choice(string Category, int CharacterId, bool IsReady)
    {
        public static readonly Choice None = new("", -1, false);
    }

    /// <summary>A match, and later the challenge that its members play.</summary>
    private sealed class Table(string shortCode, int seed)
    {
        public string ShortCode => shortCode;

        public List<Account> Members { get; } = [];

        public HashSet<Account> Accepted { get; } = [];

        public string MatchId { get; set; } = "";

        public string ChallengeId { get; set; } = "";

        public bool HasStarted { get; set; }

        public Account Host => Members[0];

        public bool IsPublic => shortCode is LegacyCodes.MatchThree or LegacyCodes.MatchSix;

        /// <summary>
        /// Private codes get the large size too, as only the small public code is singled out.
        /// </summary>
        public int Size => shortCode == LegacyCodes.MatchThree ? k_SmallTable : k_FullTable;

        /// <summary>
        /// A table stops taking players once a match is found, a challenge is issued or its seats
        /// are full.
        /// </summary>
        public bool IsOpen => MatchId.Length == 0 && ChallengeId.Length == 0 && Members.Count < Size;

        /// <summary>
        /// Builds a snapshot, so a later pick reaches clients only with another message. The seed
        /// is the table's, and therefore the same for all members.
        /// </summary>
        public List<LegacyPlayer> Participants() => Members.ConvertAll(member => new LegacyPlayer(member.Id, member.Name)
        {
            ScriptData =
            {
                [LegacyKeys.MatchSeed] = seed,
                [LegacyKeys.ConsoleId] = member.ConsoleId,
                [LegacyKeys.SelectedCategory] = member.Choice.Category,
                [LegacyKeys.SelectedId] = member.Choice.CharacterId,
                [LegacyKeys.ReadyStatus] = member.Choice.IsReady,
            },
        });
    }
}
