/*
 * Takes a table from its lobby into a running challenge and passes messages between its members.
 * For a private table the host issues a challenge id, members accept it, and the last acceptance
 * starts play; a public table comes straight to StartChallenge from the match code. RunScript then
 * handles what members send during the challenge, with ChallengeOf checking first that the sender
 * sits at the table with that id.
 */
using System.Text.Json.Nodes;
using static Qor.Morvex.Services.LegacyMessage;

namespace Qor.Morvex.Services;

// Only a challenge's members may send to it, and only its host may set it up.
public sealed partial class LegacyService
{
    private static JsonObject CouchConfig(JsonObject? attributes) => new()
    {
        [LegacyKeys.Config] = new JsonArray(new JsonObject
        {
            [LegacyKeys.ConfigBoardId] = attributes.NumberAt(LegacyKeys.BoardId),
            [LegacyKeys.ConfigCharacterIds] = new JsonObject
            {
                [LegacyKeys.ConfigCharacters] = attributes.NumbersAt(LegacyKeys.CharacterIds).ToJsonArray(),
            },
        }),
    };

    /// <summary>
    /// The length check matters because a table without a challenge holds an empty id, which an
    /// empty request would otherwise match.
    /// </summary>
    private Table ChallengeOf(Account player, string challengeId) =>
        TableOf(player) is { } table && challengeId.Length > 0 && table.ChallengeId == challengeId
            ? table
            : throw new Refusal("challengeInstanceId", "INVALID");

    private void IssueChallenge(Account player)
    {
        var table = TableOf(player);
        // Setting the id below also closes the table to newcomers through IsOpen, and makes a
        // second issue fail here.
        Require(table is { IsPublic: false, ChallengeId: "", Members.Count: > 1 } && table.Host == player, "challenge", "NOT_ALLOWED");
        table.ChallengeId = NewId();
        Push(table.Members, new ChallengeIssued(table.ChallengeId));
    }

    private JsonObject Accept(Account player, string challengeId)
    {
        var table = ChallengeOf(player, challengeId);
        table.Accepted.Add(player);
        // A superset is enough because someone may accept and then leave: with A, B and C accepted
        // and only A and B still seated, the challenge starts.
        if (table.Accepted.IsSupersetOf(table.Members))
        {
            StartChallenge(table);
        }

        return [];
    }

    private void StartChallenge(Table table)
    {
        // Acceptance, readiness and the lobby timer can each lead here, so only the first one
        // starts the challenge and sends the message. A public table gets its id at this point,
        // while a private one keeps the id its members accepted.
        if (table.HasStarted)
        {
            return;
        }

        (table.HasStarted, table.ChallengeId) = (true, table.IsPublic ? NewId() : table.ChallengeId);
        var characters = new JsonObject(
            table.Members.Select(member => KeyValuePair.Create<string, JsonNode?>(member.Id, member.Choice.CharacterId)));
        Push(table.Members, new ChallengeStarted(table.ChallengeId, table.Host.Id, table.Participants(), characters));
    }

    private JsonObject RunScript(Account player, LegacyRequest.ChallengeEvent logged)
    {
        var (table, attributes) = (ChallengeOf(player, logged.ChallengeId), logged.Attributes);
        switch (logged.Key)
        {
            case LegacyEvents.CharacterSelected:
                Choose(table, player, attributes);
                break;
            case LegacyEvents.DrawChallenge:
                // The table leaves the list first, but its own member list is untouched, so all
                // who are seated still hear of the draw, the sender included.
                m_Tables.Remove(table);
                Push(table.Members, new ChallengeDrawn(table.ChallengeId));
                break;
            case LegacyCodes.GameMessage or LegacyCodes.StatusMessage:
                Push(
                    table.Members,
                    new Script(logged.Key, new() { [LegacyKeys.MessageData] = attributes.TextAt(LegacyKeys.MessageData) }, player.Id));
                break;
            default:
                // The host check comes before the key is looked at, so another member gets
                // NOT_HOST even for an unknown key, and the host gets INVALID.
                Require(table.Host == player, "challenge", "NOT_HOST");
                var (code, data) = HostMessage(table, logged);
                Push(table.Members, new Script(code, data, player.Id));
                break;
        }

        return [];
    }

    /// <summary>
    /// Chooses both the code that members receive and the data under it, since the code sent out
    /// need not be the key that came in.
    /// </summary>
    private static (string Code, JsonObject Data) HostMessage(Table table, LegacyRequest.ChallengeEvent logged) => logged.Key switch
    {
        LegacyEvents.HostId => (LegacyCodes.HostId, new() { [LegacyKeys.HostId] = table.Host.Id }),
        LegacyEvents.AIData => (LegacyCodes.AIUpdate, new() { [LegacyKeys.Body] = logged.Attributes.TextAt(LegacyKeys.AIData) }),
        LegacyEvents.HintGame => (LegacyCodes.HintsSetting, new() { [LegacyKeys.Body] = logged.Attributes.TextAt(LegacyKeys.Hints) }),
        LegacyEvents.CouchConfig => (LegacyCodes.CouchConfig, CouchConfig(logged.Attributes)),
        LegacyEvents.CouchStart => (LegacyCodes.CouchStarted, new() { [LegacyKeys.ChallengeId] = table.ChallengeId }),
        _ => throw new Refusal("eventKey", "INVALID"),
    };
}
