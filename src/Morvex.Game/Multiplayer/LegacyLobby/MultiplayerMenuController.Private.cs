/*
 * Sets up a private lobby and turns it into a challenge. SetupLobbyForPrivateGame starts with
 * fresh LobbyData and fits the panel to host or guest. The host's LockLobby asks for the
 * challenge, each device accepts it in ChallengeIssued and keeps its id, and
 * PrivateChallengeStarted marks the lobby as locked. From then on the host's id, AI seats, hints
 * and couch settings travel as challenge events, which need that id.
 */
using static Qor.Morvex.Services.LegacyMessage;

namespace Qor.Morvex.Multiplayer;

// A private lobby gathers under its short code. Locking it starts a challenge, which then carries everything else.
public sealed partial class MultiplayerMenuController
{
    private const string k_HintsOn = "on";

    public void SetupLobbyForPrivateGame(bool isHost, string hostId, string matchShortCode)
    {
        (State, IsPrivateGame, m_bReadyUpPressed) = (MenuState.PreLobbyBeginState, true, false);
        (m_MpGameSetup.matchMakingShortCode, m_MpGameSetup.numOfPlayers) = (matchShortCode, k_FullTable);
        // Fresh data on every call, so no seat, challenge or AI choice of an earlier lobby is
        // carried over.
        var lobby = LobbyData = new(client.UserId)
        {
            privateGame = true,
            privateGameHost = isHost,
            privateGameHostLegacyBackendId = hostId,
        };
        if (!lobby.IsCouchHost)
        {
            lobby.playersInLobby.Add(new(client.UserId) { displayName = MainController.Preferences.PlayerName });
        }

        panel.ResetReadyUpButton();
        panel.SetTimerActiveState(false);
        InstantiateLobbyEntries(lobby.IsCouchHost);
        DisablingHintToggle(isPublicGame: false);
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
        // Without a challenge there is nothing to carry the setting, so the toggle sends nothing.
        if (LobbyData is { HasChallenge: true } lobby)
        {
            SendChallengeEvent(lobby, LegacyEvents.HintGame, new() { [LegacyKeys.Hints] = isOn ? k_HintsOn : "off" });
        }
    }

    private static void HostLegacyBackendIDResponse(MultiplayerLobbyData lobby, Script message)
    {
        var hostId = message.Data.TextAt(LegacyKeys.HostId);
        Log.Info($"HostLegacyBackendIDResponse received {hostId}");
        lobby.SetHost(hostId);
    }

    private void LockLobby(MultiplayerLobbyData lobby)
    {
        // Only people count here, and with too few of them the press has no effect.
        if (lobby.PeopleCount < MultiplayerLobbyController.MinimumPlayers)
        {
            return;
        }

        // AI seats have ids made up in the lobby by NextHostAddedId, so only the people are named
        // as participants.
        var people = lobby.playersInLobby.Where(seat => !seat.IgnorePrivateLobbyAI);
        // The button goes off before the request, so that a second press cannot ask for a second
        // challenge. It comes back on failure below, or in ChallengeIssued once the host has
        // accepted.
        ShowLocking(true);
        SendLogEvent(
            LegacyEvents.StartPrivateChallenge,
            new()
            {
                [LegacyKeys.Participants] = people.Select(seat => seat.networkID).ToJsonArray(),
                [LegacyKeys.ShortCode] = m_MpGameSetup.matchMakingShortCode,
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
            // The id is stored only when the acceptance has succeeded, so a failed one leaves the
            // lobby without a challenge.
            Request(new LegacyRequest.AcceptChallenge(message.ChallengeId), new("Failed to accept challenge :( "), _ =>
            {
                lobby.challengeID = message.ChallengeId;
                if (lobby.privateGameHost)
                {
                    // The same button now has another effect: with a challenge in place,
                    // OnReadyUpPressed no longer locks the lobby but readies the host or starts
                    // the couch game.
                    panel.SetReadyUpButtonInteractableState(true);
                }
            });
        }
    }

    private void PrivateChallengeStarted(MultiplayerLobbyData lobby, ChallengeStarted message)
    {
        // The challenge id is the same for everyone in it, so each device gets the same seed.
        lobby.gameSeed = ConvertStringToIntSeed(message.ChallengeId);
        lobby.MPStatusChangedCheckPlayers(message, UpdateLobbyPlayerVisuals, m_MpGameSetup.numOfPlayers, hasChallengeStarted: false);
        // Must come before the calls below. SendPrivateLobbyCharacterData sends only from a locked
        // lobby, and PrivateLobbyAiUpdated ignores lists until then.
        lobby.privateGameLobbyLocked = true;
        // Counts the roster after the merge above, so people who joined or left with this message
        // are taken into account.
        CheckForPrivateLobbyAIRequired(lobby);
        Log.Info($"Challenge started json {message.ToJson()}");
        Log.Info($"sender was {message.ToJson()}");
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
            SendCouchConfig(lobby);
        }
    }

    /// <summary>
    /// Only the exact text of k_HintsOn switches the hints on. Any other text, or none, shows them
    /// as off.
    /// </summary>
    private void ReceiveHintsDataForPrivateLobby(Script message) => ShowHints(message.Data.TextAt(LegacyKeys.Body) == k_HintsOn);

    private void ShowHints(bool isOn)
    {
        // Both displays are updated on every device, although SetupLobbyForPrivateGame shows the
        // guest's one only to guests.
        Parts.HintsToggle.UpdateToggleUI(isOn);
        Parts.HintsGuestText.ShowTerm(isOn ? Terms.LobbyOptionOn : Terms.LobbyOptionOff);
    }
}
