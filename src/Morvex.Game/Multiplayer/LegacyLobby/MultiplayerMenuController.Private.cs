using static Qor.Morvex.Services.LegacyMessage;

namespace Qor.Morvex.Multiplayer;

// A private lobby gathers under its short code. Locking it starts a challenge, which then carries everything else.
public sealed partial class MultiplayerMenuController
{
    private const string k_HintsOn = "on";

    private bool m_bReadyUpPressed;

    public void SetupLobbyForPrivateGame(bool isHost, string hostId, string matchShortCode)
    {
        (State, m_MatchMakingShortCode, m_NumOfPlayers, m_bReadyUpPressed) = (MenuState.PreLobbyBeginState, matchShortCode, k_FullTable, false);
        var lobby = LobbyData = new(client.UserId) { privateGame = true, privateGameHost = isHost, privateGameHostLegacyBackendId = hostId };
        if (!lobby.IsCouchHost)
        {
            lobby.playersInLobby.Add(new(client.UserId) { displayName = MainController.Preferences.PlayerName });
        }

        panel.SetReadyUpButtonHostSteam(true);
        panel.SetTimerActiveState(false);
        InstantiateLobbyEntries(lobby.IsCouchHost);
        DisablingHintToggle();
        InitialisePrivateLobby(isHost);
        ShowHints(isOn: false);
        Parts.HintsGuest.Active = !isHost;
        UpdateLobbyPlayerVisuals();
        DisplaySharePrivateLobbyCode(isHost);
    }

    public void OpenLobbyForPrivateGame(int passcode)
    {
        panel.SetLobbyPasscode(passcode);
        GotoMenuState(MenuState.LobbyPrivateBeginState);
        Parts.WaitingForPlayersText.Active = false;
    }

    public void SendHintCardToggle(bool isOn)
    {
        if (LobbyData is { HasChallenge: true } lobby)
        {
            SendChallengeEvent(lobby, LegacyEvents.HintGame, new() { [LegacyKeys.Hints] = isOn ? k_HintsOn : "off" });
        }
    }

    private static IEnumerable<CharacterMetaData> AllCharacters() => MainController.Characters is { } catalogue
        ? Enumerable.Range(0, catalogue.NumCharacters).Select(catalogue.GetCharacterByIndex).OfType<CharacterMetaData>()
        : [];

    private static void HostLegacyBackendIDResponse(MultiplayerLobbyData lobby, Script message)
    {
        var hostId = message.Data.TextAt(LegacyKeys.HostId);
        Log.Info($"HostLegacyBackendIDResponse received {hostId}");
        lobby.playersInLobby = lobby.playersInLobby.ConvertAll(seat => seat with { isHost = seat.networkID == hostId });
    }

    private static void HostCouchModeConfigResponse(Script message)
    {
        var config = message.Data.ListAt(LegacyKeys.Config).LastOrDefault();
        foreach (var id in config.ObjectAt(LegacyKeys.ConfigCharacterIds).NumbersAt(LegacyKeys.ConfigCharacters))
        {
            IndividualPlayerLobbyData.CharacterOf(id)?.m_EnableForCouchMode = true;
        }

        if (MainController.BoardsMetaData?.GetBoardByBoardId(config.TextAt(LegacyKeys.ConfigBoardId)) is { } board)
        {
            Raise(GameEvents.BoardSelected, board);
            Settings.BoardID = board.m_BoardId.ToDecimal();
        }
    }

    private void LockLobby(MultiplayerLobbyData lobby)
    {
        if (lobby.PeopleCount < MultiplayerLobbyController.MinimumPlayers)
        {
            return;
        }

        ShowLocking(true);
        SendLogEvent(
            LegacyEvents.StartPrivateChallenge,
            new()
            {
                [LegacyKeys.Participants] = lobby.playersInLobby.Where(seat => !seat.IgnorePrivateLobbyAI).Select(seat => seat.networkID).ToJsonArray(),
                [LegacyKeys.ShortCode] = m_MatchMakingShortCode,
                [LegacyKeys.Passcode] = panel.GetLobbyPasscode(),
            },
            onFailure: () => ShowLocking(false));

        void ShowLocking(bool isLocking)
        {
            panel.SetReadyUpButtonInteractableState(!isLocking);
            panel.LandscapeToggleActiveState(isLocking);
        }
    }

    private void ChallengeIssued(MultiplayerLobbyData lobby, ChallengeIssued message)
    {
        if (lobby.privateGame)
        {
            Request(new LegacyRequest.AcceptChallenge(message.ChallengeId), "Failed to accept challenge :( ", _ =>
            {
                lobby.challengeID = message.ChallengeId;
                UpdateLobbyPlayerVisuals();
            });
        }
    }

    private void PrivateChallengeStarted(MultiplayerLobbyData lobby, ChallengeStarted message)
    {
        lobby.gameSeed = ConvertStringToIntSeed(message.ChallengeId);
        lobby.MPStatusChangedCheckPlayers(message, UpdateLobbyPlayerVisuals, m_NumOfPlayers, hasChallengeStarted: false);
        lobby.privateGameLobbyLocked = true;
        CheckForPrivateLobbyAIRequired(lobby);
        Log.Info($"Challenge started json {message.ToJson()}");
        SendHostData(lobby);
        SendPrivateLobbyCharacterData(lobby);
        UpdateLobbyPlayerVisuals();
    }

    private void SendHostData(MultiplayerLobbyData lobby)
    {
        if (lobby.privateGameHost)
        {
            // The service ignores the value, and answers with the sender's real id.
            SendChallengeEvent(lobby, LegacyEvents.HostId, new() { [LegacyKeys.HostId] = "TEST" });
        }

        if (lobby.IsCouchHost)
        {
            SendChallengeEvent(lobby, LegacyEvents.CouchConfig, new()
            {
                [LegacyKeys.BoardId] = Board.m_BoardId,
                [LegacyKeys.CharacterIds] = AllCharacters().Select(character => character.m_Id).ToJsonArray(),
            });
        }
    }

    private void ReceiveHintsDataForPrivateLobby(Script message) => ShowHints(message.Data.TextAt(LegacyKeys.Body) == k_HintsOn);

    private void ShowHints(bool isOn)
    {
        Parts.HintsToggle.UpdateToggleUI(isOn);
        Parts.HintsGuestText.ShowTerm(isOn ? Terms.LobbyOptionOn : Terms.LobbyOptionOff);
    }

    private void RequestCouchStart(MultiplayerLobbyData lobby)
    {
        m_bReadyUpPressed = true;
        SendChallengeEvent(lobby, LegacyEvents.CouchStart, onFailure: () => m_bReadyUpPressed = false);
    }

    private void HostCouchModeStartGameResponse(MultiplayerLobbyData lobby, Script message)
    {
        if (message.Data.TextAt(LegacyKeys.ChallengeId) == lobby.challengeID)
        {
            GotoMenuState(MenuState.StartGame);
        }
    }

    /// <summary>The host gives up a challenge that lost its players between being issued and starting.</summary>
    private void CheckForForceLobbyClosed(MultiplayerLobbyData lobby)
    {
        if (State is MenuState.PreLobbyBeginState or MenuState.LobbyPrivateBeginState
            && lobby is { privateGameHost: true, privateGameLobbyLocked: false, HasChallenge: true, playersInLobby.Count: < k_SmallTable })
        {
            lobby.playerLeftLobby = true;
            SendChallengeEvent(lobby, LegacyEvents.DrawChallenge, onSuccess: () =>
            {
                lobby.challengeID = "";
                ExitWithMessage(Terms.LobbyPlayerLeft);
            });
        }
    }

    private void ChallengeDrawn(MultiplayerLobbyData lobby)
    {
        if (lobby is { privateGame: true, playerLeftLobby: false })
        {
            ExitWithMessage(Terms.LobbyPlayerLeft);
        }
    }

    private void PlayerLeftPrivateLobby(MultiplayerLobbyData lobby, Script message)
    {
        if (message.HasErrors || !lobby.privateGame)
        {
            return;
        }

        if (!lobby.privateGameHost)
        {
            ExitWithMessage(Terms.LobbyHostLeft);
        }

        CancelMatchMakingByShortCode(m_MatchMakingShortCode);
    }

    private void LeavePrivateLobby(MultiplayerLobbyData lobby)
    {
        if (lobby.privateGameHost)
        {
            SendLogEvent(LegacyEvents.LeftPrivateLobby, new()
            {
                [LegacyKeys.Participants] = lobby.playersInLobby.Select(seat => seat.networkID).ToJsonArray(),
                [LegacyKeys.ShortCode] = m_MatchMakingShortCode,
            });
        }

        if (lobby.HasChallenge)
        {
            Log.Info("chall draw SENT");
            lobby.playerLeftLobby = true;
            SendChallengeEvent(lobby, LegacyEvents.DrawChallenge);
        }
    }
}
