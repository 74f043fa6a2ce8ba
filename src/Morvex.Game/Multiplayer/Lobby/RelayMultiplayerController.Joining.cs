/*
 * Takes the player from an entered room to the lobby screen. OnJoinedRoom clears what belonged to
 * the last room and adopts the shared properties, after which a master builds and publishes a
 * fresh roster. Guests and public masters go straight on to JoinLobby, while a private master
 * stops at LobbySetupComplete and enters by a later step.
 */
using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.Multiplayer;

// Arriving in a room, and going from there into its lobby.
public sealed partial class RelayMultiplayerController
{
    public void JoinLobby()
    {
        Log.Info("Join Lobby");
        popup.OnJoinPasscodeSuccess();
        (m_TimerActive, IsInLobby) = (false, true);
        view.InitLobby();
        ShowView(RelayMultiplayerFrontEndUIController.LobbyUIState.LobbyMain);
        Panel.GenerateLobbyEntries(Seats);
        Panel.SetState(m_HostBoardType, relay.IsMaster());
        Panel.SetHintsGuestText(IsHintsOn);
        Panel.ShowBoard(m_CurrentLobbyInformation.BoardId);
        SetGameMode(MainController.GameSettings);
        // The own seat goes in first, so that OnRosterChanged runs with it in the list.
        TakeProvisionalSeat();
        OnRosterChanged();
        if (IsInLobby && m_HostBoardType == BoardType.Couch_Mode && !IsCouchHost && !MainController.GameSettings.IsCompanionApp)
        {
            popup.Initialize(PrivateGameJoinCreatePopupController.UIState.UseRemoteOrLocal);
        }
    }

    private void OnJoinedRoom()
    {
        if (m_IsGamingStarting || relay.Client.Room is not { } room)
        {
            return;
        }

        (m_PlayerList, m_IsSeated, m_IsStartSent, m_ChoosingFor) = ([], false, false, null);
        // Must precede Publish: a value remembered from the last room would compare as equal and
        // never be written to this one.
        ForgetPublished();
        // A couch room is created with FullTable + 1 places, one of them for the seatless host,
        // and the clamp brings that back to FullTable seats.
        m_CurrentLobbyInformation.NumOfPlayerSlots = Math.Clamp(room.MaxPlayers, k_MinReadyPlayerCount, FullTable);
        foreach (var key in s_SharedKeys)
        {
            Adopt(key, room.Properties.GetValueOrDefault(key));
        }

        if (relay.IsMaster())
        {
            Log.Info($"JoinLobby boardType {m_HostBoardType}");
            IsHintsOn = PlayerPrefsWrapper.GetInt(PrefKeys.PrivateHintcardPref) == 1;
            // This replaces any roster adopted above. A couch host starts with an empty one
            // because it holds no seat.
            m_PlayerList = IsCouchHost ? [] : [new PlayerRoomProperties(LocalId, relay.GetPlayerRelayName(), isHost: true)];
            Publish();
        }

        if (!relay.IsMaster() || IsPublic)
        {
            JoinLobby();
        }
        else
        {
            LobbySetupComplete();
        }
    }

    /// <summary>A newcomer sees its own seat at once, ahead of the master's roster.</summary>
    private void TakeProvisionalSeat()
    {
        Log.Info($"Player entering lobby: {LocalId}");
        Log.Info($"Players ids in lobby: {string.Join(", ", m_PlayerList.Select(player => player.playerId))}");
        if (IndexOf(LocalId) >= 0)
        {
            Log.Info("Player is in lobby");
        }
        else if (!IsCouchHost)
        {
            Log.Info("Player not in lobby yet, will try to add");
            // This entry is local and is not published; the master adds the real one in
            // OnRelayEnteredRoomCB.
            m_PlayerList.Add(new PlayerRoomProperties(LocalId, relay.GetPlayerRelayName()));
        }
    }
}
