/*
 * Sends the lobby's requests and answers as room events, and decides on arrival which of them take
 * effect. Choices and ready marks are requests: the device in charge checks them, changes the
 * roster and publishes it. Accepted characters and the start go the other way and count only when
 * the master sent them. OnEventReceived ignores whatever arrives once the game is starting.
 */
using System.Globalization;
using static Qor.Morvex.Multiplayer.RelayEventHandler;
using static Qor.Morvex.Multiplayer.RelayManager.NetworkEventMessages;

namespace Qor.Morvex.Multiplayer;

// The four events of a lobby: what they carry, and whose word counts for each.
public sealed partial class RelayMultiplayerController
{
    private const string k_IdField = "ID";
    private const string k_CharacterField = "CID";
    private const string k_ReadyField = "R";

    private bool m_IsStartSent;

    private static void Send(RelayManager.NetworkEventMessages code, Dictionary<string, string>? fields = null) =>
        MorvexRelayEventHandler.SendEvent(new NetworkMessage((int)code, fields));

    /// <summary>
    /// The id is written in the invariant culture because OnEventReceived parses it that way,
    /// whatever the language of either device.
    /// </summary>
    private static Dictionary<string, string> CharacterFields(string playerId, int characterId) =>
        new() { [k_IdField] = playerId, [k_CharacterField] = characterId.ToString(CultureInfo.InvariantCulture) };

    private static void SendCharacterSelectedEvent(string playerId, int characterId) =>
        Send(LOBBY_CHARACTER_SELECTED, CharacterFields(playerId, characterId));

    private static void SendCharacterIdVerified(string playerId, int characterId) =>
        Send(LOBBY_CHARACTER_VERIFIED, CharacterFields(playerId, characterId));

    private static void SendPlayerReadyUpEvent(string playerId, bool isReady) =>
        Send(LOBBY_CHARACTER_READY, new() { [k_IdField] = playerId, [k_ReadyField] = isReady.ToString() });

    private void SendStartGameEvent()
    {
        if (IsInCharge)
        {
            // The AI routines stop first, so that no seat is added or altered after the final
            // roster has gone out.
            StopAIRoutines();
            // This may only queue the change behind a running pause; PublishNow then writes it
            // together with the roster.
            SetRoomJoinable(false);

            // The start must find every device with the roster that the master has.
            PublishNow();
            m_IsStartSent = true;
            Send(START_GAME);
        }
    }

    private void OnEventReceived(RoomEvent received)
    {
        if (m_IsGamingStarting)
        {
            return;
        }

        // A payload of another type counts as one without fields. Then hasCharacter is false and
        // neither character case matches, while START_GAME needs no field at all.
        var fields = received.Payload as Dictionary<string, string> ?? [];
        var id = fields.GetValueOrDefault(k_IdField) ?? "";
        var hasCharacter = int.TryParse(fields.GetValueOrDefault(k_CharacterField), CultureInfo.InvariantCulture, out var characterId);
        var (isFromMaster, isOwnSeat) = (received.Sender == relay.Client.Room?.Master, received.Sender.UserId == id);
        switch ((RelayManager.NetworkEventMessages)received.Code)
        {
            // Players choose for themselves, and the master also for AI seats. A guest A who sends
            // the id of seat B matches neither condition, and the event is ignored.
            case LOBBY_CHARACTER_SELECTED when IsInCharge && hasCharacter && (isOwnSeat || (isFromMaster && IsAISeat(id))):
                VerifyCharacter(id, characterId);
                break;
            // Not even the master can declare another person ready here; AI seats get their mark
            // in ReadyUpAssignCharacterForAI.
            case LOBBY_CHARACTER_READY when IsInCharge && isOwnSeat
                && bool.TryParse(fields.GetValueOrDefault(k_ReadyField), out var isReady):
                Log.Info($"OnPlayerReadyUpEventReturned {id} {isReady}");
                ChangeSeat(id, seat => seat with { isReady = isReady ? 1 : 0 });
                Publish();
                break;
            case LOBBY_CHARACTER_VERIFIED when isFromMaster && hasCharacter:
                Log.Info($"OnCharacterVerifiedEventReturned {id} {characterId}");
                Panel.OnCharacterVerified(id, characterId);
                break;
            case START_GAME when isFromMaster:
                OnStartGameEventReceived();
                break;
        }
    }
}
