/*
 * Takes the player out of a lobby by choice, after a timeout or because others have gone.
 * CancelPreviousRequest tells the backend and drops LobbyData, while the message handlers lead to
 * MenuState.ExitMultiPlayer, some with a message box. The flag playerLeftLobby ties the two sides
 * together: a device sets it before it draws the challenge, so that ChallengeDrawn stays silent
 * there and tells only the others that a player left.
 */
using static Qor.Morvex.Services.LegacyMessage;

namespace Qor.Morvex.Multiplayer;

// The ways out of a lobby other than into a game.
public sealed partial class MultiplayerMenuController
{
    private void CancelPreviousRequest()
    {
        // Done before the lobby test, so that a countdown stops even when there is no lobby. Left
        // running, it would still send LobbyTimerExpired at its end.
        StopCountdowns();
        if (LobbyData is not { } lobby)
        {
            return;
        }

        if (lobby.privateGame)
        {
            LeavePrivateLobby(lobby);
        }
        else
        {
            LeavePublicLobby(lobby);
        }

        CancelMatchMakingByShortCode(m_MpGameSetup.matchMakingShortCode);
        // With no lobby left, a second call ends at the null test above and sends nothing more.
        LobbyData = null;
    }

    private void LeavePublicLobby(MultiplayerLobbyData lobby)
    {
        const string Step = $"{k_LogPrefix}CancelPreviousRequest public game";
        // MatchFound fills in matchID. Before that there is no match to be removed from, and the
        // cancel by short code that follows in CancelPreviousRequest is enough.
        if (lobby.matchID.Length == 0)
        {
            Log.Info($"{Step} cancel previous match {m_MpGameSetup.matchMakingShortCode}");
            return;
        }

        Log.Info($"{Step} {LegacyEvents.RemoveFromMatch}");
        SendLogEvent(LegacyEvents.RemoveFromMatch, new() { [LegacyKeys.MatchId] = lobby.matchID });
        Log.Info(Step);
        Log.Info($"{Step} cancel match {m_MpGameSetup.matchMakingShortCode}");
    }

    private void LeavePrivateLobby(MultiplayerLobbyData lobby)
    {
        if (lobby.privateGameHost)
        {
            SendLogEvent(LegacyEvents.LeftPrivateLobby, new()
            {
                [LegacyKeys.Participants] = lobby.playersInLobby.Select(seat => seat.networkID).ToJsonArray(),
                [LegacyKeys.ShortCode] = m_MpGameSetup.matchMakingShortCode,
            });
        }

        if (lobby.HasChallenge)
        {
            Log.Info("chall draw SENT");
            lobby.playerLeftLobby = true;
            SendChallengeEvent(lobby, LegacyEvents.DrawChallenge);
        }
    }

    private void MatchNotFound(MultiplayerLobbyData lobby, MatchNotFound message)
    {
        // In a public lobby, a late timeout for an earlier search carries another short code and
        // is ignored. A private lobby takes the message whatever its code.
        if (lobby.privateGame || message.ShortCode == m_MpGameSetup.matchMakingShortCode)
        {
            aiController.LobbyPlayerCountReached();
            var (text, title) = (Localiser.Translate(Terms.LobbyTimeout), Localiser.Translate(Terms.Disconnected));
            // Here the exit waits until a button closes the box, unlike ExitWithMessage, which
            // leaves at once.
            MessageBoxController.Instance.ShowMessageBox(MessageBoxNames.Generic, text, title)?.OnButtonClicked += LobbyTimedOutPopupClosed;
        }
    }

    private void LobbyTimedOutPopupClosed(MessageBox box, string buttonName)
    {
        // The handler takes itself off, so that one box leads to one exit.
        box.OnButtonClicked -= LobbyTimedOutPopupClosed;
        GotoMenuState(MenuState.ExitMultiPlayer);
    }

    private void ExitGameMessageReceived() => ExitWithMessage(Terms.LobbyPlayerLeft);

    /// <summary>The host gives up a challenge that lost its players between being issued and starting.</summary>
    private void CheckForForceLobbyClosed(MultiplayerLobbyData lobby)
    {
        // Only the host acts, and only between the challenge being issued and the lobby being
        // locked. Once it is locked, a short roster no longer ends the lobby here.
        if (State is MenuState.PreLobbyBeginState or MenuState.LobbyPrivateBeginState
            && lobby is { privateGameHost: true, privateGameLobbyLocked: false, HasChallenge: true, playersInLobby.Count: < k_SmallTable })
        {
            lobby.playerLeftLobby = true;
            // The host leaves only after the draw has succeeded. If it fails, the lobby stays
            // open.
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

        // Only a guest is sent out, since a lobby cannot go on without its host. The search under
        // the short code is cancelled for host and guest alike.
        if (!lobby.privateGameHost)
        {
            ExitWithMessage(Terms.LobbyHostLeft);
        }

        CancelMatchMakingByShortCode(m_MpGameSetup.matchMakingShortCode);
    }

    private void SwitchDisconnectPopupShown()
    {
        // A player who has already left multiplayer is not moved to another menu by a late
        // disconnect.
        if (UserStillInMultiplayer)
        {
            GotoMenuState(MenuState.ExitMultiPlayer);
        }
    }

    private void ExitWithMessage(string term)
    {
        HotkeyBarManager.Existing?.ClearHotkeys(wholeStack: true);
        MessageBoxController.Instance.ShowMessageBox(MessageBoxNames.Generic, Localiser.Translate(term));
        GotoMenuState(MenuState.ExitMultiPlayer);
    }
}
