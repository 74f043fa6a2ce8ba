using System.Globalization;
using static Qor.Morvex.Multiplayer.RelayEventHandler;
using static Qor.Morvex.Multiplayer.RelayManager.NetworkEventMessages;
using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.Multiplayer;

// Choosing characters, declaring ready, and the rules by which the master then starts the game.
public sealed partial class RelayMultiplayerController
{
    private const string k_IdField = "ID";
    private const string k_CharacterField = "CID";
    private const string k_ReadyField = "R";

    private string? m_ChoosingFor;
    private bool m_TimerActive;
    private bool m_IsStartSent;

    public static List<string> GetTakenCharacterCategories(IEnumerable<PlayerRoomProperties> players) =>
        [.. players.Select(player => Character(player.charId)?.m_CharacterCategory).OfType<string>()];

    public void OnCharacterSelected(string playerId, int characterId) =>
        SendCharacterEvent(LOBBY_CHARACTER_SELECTED, playerId, characterId);

    public void OnReadyUpButtonPressed(bool isReady)
    {
        if (!IsCouchHost)
        {
            Send(LOBBY_CHARACTER_READY, new() { [k_IdField] = LocalId, [k_ReadyField] = isReady.ToString() });
        }
        else if (CheckPlayersReadyState(m_PlayerList))
        {
            SendStartGameEvent();
        }
    }

    public bool CheckPlayersReadyState(IReadOnlyList<PlayerRoomProperties> players) =>
        players.Count >= k_MinReadyPlayerCount && players.All(seat => IsPublic || seat.isAI == 0 ? seat.isReady != 0 : seat.charId != 0);

    private static void Send(RelayManager.NetworkEventMessages code, Dictionary<string, string>? fields = null) =>
        MorvexRelayEventHandler.SendEvent(new NetworkMessage((int)code, fields));

    private static void SendCharacterEvent(RelayManager.NetworkEventMessages code, string playerId, int characterId) =>
        Send(code, new() { [k_IdField] = playerId, [k_CharacterField] = characterId.ToString(CultureInfo.InvariantCulture) });

    private void OnCharacterSelectButtonPressed(string playerId) => UpdateCharacterSelectScreen(m_ChoosingFor = playerId);

    /// <summary>The character screen takes the first seat for the one that is choosing.</summary>
    private void UpdateCharacterSelectScreen(string playerId) => MainController.EventManager.SendEvent(
        GameEvents.MPCharacterUpdateReceived, m_PlayerList.OrderBy(player => player.playerId != playerId).ToList());

    private void OnEventReceived(RoomEvent received)
    {
        if (m_IsGamingStarting)
        {
            return;
        }

        var fields = received.Payload as Dictionary<string, string> ?? [];
        var id = fields.GetValueOrDefault(k_IdField) ?? "";
        var hasCharacter = int.TryParse(fields.GetValueOrDefault(k_CharacterField), CultureInfo.InvariantCulture, out var characterId);
        var (isFromMaster, isOwnSeat) = (received.Sender == relay.Client.Room?.Master, received.Sender.UserId == id);
        switch ((RelayManager.NetworkEventMessages)received.Code)
        {
            case LOBBY_CHARACTER_SELECTED when IsInCharge && hasCharacter && (isOwnSeat || (isFromMaster && IsAISeat(id))):
                VerifyCharacter(id, characterId);
                break;
            case LOBBY_CHARACTER_READY when IsInCharge && isOwnSeat
                && bool.TryParse(fields.GetValueOrDefault(k_ReadyField), out var isReady):
                ChangeSeat(id, seat => seat with { isReady = isReady ? 1 : 0 });
                PublishRoster();
                break;
            case LOBBY_CHARACTER_VERIFIED when isFromMaster && hasCharacter:
                Panel.OnCharacterVerified(id, characterId);
                break;
            case START_GAME when isFromMaster:
                SetupStartGame();
                break;
        }
    }

    private void VerifyCharacter(string playerId, int characterId)
    {
        var taken = GetTakenCharacterCategories(m_PlayerList.Where(player => player.playerId != playerId));
        if (IndexOf(playerId) < 0 || Character(characterId) is not { } character || taken.Contains(character.m_CharacterCategory))
        {
            Log.Info("OnCharacterSelectedMessageReturned Failed to verify character selection");
            return;
        }

        ChangeSeat(playerId, seat => seat with { charId = characterId, isReady = 0 });
        if (IsAISeat(playerId))
        {
            UnreadyHost();
        }

        SendCharacterEvent(LOBBY_CHARACTER_VERIFIED, playerId, characterId);
        PublishRoster();
    }

    private void UnreadyHost() => ChangeSeat(LocalId, seat => seat with { isReady = 0 });

    private void CheckPlayerReadiness()
    {
        var isFull = m_PlayerList.Count >= Seats;
        var isEveryoneReady = (isFull || !IsPublic) && CheckPlayersReadyState(m_PlayerList);
        if (IsCouchHost)
        {
            Panel.SetReadyUpButtonInteractable(isEveryoneReady);
        }
        else if (isEveryoneReady && m_HostBoardType != BoardType.Couch_Mode)
        {
            SendStartGameEvent();
        }
        else if (IsPublic && isFull && !m_TimerActive && IsInCharge)
        {
            m_ReadyUpAIAfterSeconds?.Stop();
            m_ReadyUpAIAfterSeconds = StartRoutine(ReadyUpAIPlayers());
        }

        SetCountdown(isFull);
    }

    private void SetCountdown(bool isRunning)
    {
        if (isRunning != m_TimerActive)
        {
            Panel.SetTimerActive(m_TimerActive = isRunning);
        }
    }

    private void SendStartGameEvent()
    {
        if (IsInCharge)
        {
            m_IsStartSent = true;
            StopAIRoutines();
            SetRoomJoinable(false);
            Send(START_GAME);
        }
    }
}
