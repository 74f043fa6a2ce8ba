/*
 * Carries each player's choice of character and readiness to the backend and back, until the
 * challenge starts. A choice passes from CharacterSelected to SendCharacterSelectedEvent, and
 * CharacterSelectedMessageReceived writes the players listed in the answer into the roster.
 * ChallengeStarted ends this stage for a public lobby: it takes the final characters from the
 * message and goes to StartGame. For a private lobby it only hands over to
 * PrivateChallengeStarted, and choosing goes on inside the challenge.
 */
using System.Text.Json.Nodes;
using static Qor.Morvex.Services.LegacyMessage;
using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;

namespace Qor.Morvex.Multiplayer;

// Choosing a character and getting ready, until the challenge starts.
public sealed partial class MultiplayerMenuController
{
    private const float k_CountdownSeconds = 30f;

    public void OnReadyUpPressed()
    {
        // The order of the cases matters. A host without a challenge, in couch mode or not, must
        // lock the lobby first. Only then does a couch host's press start the game and any other
        // host's press mean ready. A guest's press in a private couch lobby does nothing.
        switch (LobbyData)
        {
            case { privateGameHost: true, HasChallenge: false } lobby:
                LockLobby(lobby);
                break;
            case { IsCouchHost: true } lobby:
                RequestCouchStart(lobby);
                break;
            case { } lobby when !lobby.privateGame || !Settings.IsCouchMode:
                panel.SetReadyUpButtonInteractableState(false);
                SendCharacterSelectedEvent(lobby, lobby.LocalPlayer.characterID, isReady: true);
                break;
        }
    }

    private static void UpdatePlayerLobbyData(MultiplayerLobbyData lobby, string id, string category, int characterId, bool isReady) =>
        lobby.SetPlayerDataById(
            lobby.GetPlayerById(id) with { characterCategory = category, characterID = characterId, readyUpStatus = isReady });

    private void BeginCharSelectionAndCountdown()
    {
        panel.SetReadyUpAndTimerActive(true);
        // Only this timer is given the expiry call. The additional one just shows the same time,
        // so the event is sent once.
        Parts.FillTimer.BeginTimer(k_CountdownSeconds, Parts.TimerBar, CharSelectTimerExpired);
        panel.AdditionalTimer?.Timer.BeginTimer(k_CountdownSeconds, panel.AdditionalTimer.Bar);
    }

    private void StopCountdowns()
    {
        Parts.FillTimer.StopTimer();
        panel.AdditionalTimer?.Timer.StopTimer();
    }

    private void CharSelectTimerExpired() =>
        SendLogEvent(LegacyEvents.LobbyTimerExpired, onFailure: () => ExitWithMessage(Terms.Disconnected));

    /// <summary>A suspect that another person holds is refused without a word.</summary>
    private void CharacterSelected(MultiplayerLobbyData lobby, int characterId)
    {
        var chosen = lobby.LocalPlayer.WithCharacter(characterId);
        // A pending AI seat takes the choice before the player does. Otherwise a choice within the
        // player's present category passes without the legality check, and a new category must
        // pass it.
        if (lobby.privateGameAddAI.Length > 0)
        {
            AiCharacterSelected(lobby, characterId);
        }
        else if (chosen.characterCategory == lobby.LocalPlayer.characterCategory
            || lobby.IsSelectedCharacterLegal(chosen.characterCategory, chosen.networkID))
        {
            // The local seat changes at once, without waiting for the backend. The player list
            // that comes back later overwrites it.
            lobby.LocalPlayer = chosen;
            SendCharacterSelectedEvent(lobby, characterId, isReady: false);
        }

        // Reached after a refused choice too, so the character screen closes either way.
        ExitCharSelect();
    }

    private void SendCharacterSelectedEvent(MultiplayerLobbyData lobby, int characterId, bool isReady)
    {
        var choice = new JsonObject
        {
            [LegacyKeys.SelectedCategory] = Seat.CharacterOf(characterId)?.m_CharacterCategory ?? "",
            [LegacyKeys.SelectedId] = characterId,
            [LegacyKeys.ReadyStatus] = isReady ? "true" : "false",
        };
        // A private choice goes through the challenge and also names the host and the couch
        // setting. A public lobby has no challenge yet, so its choice goes as a log event.
        if (lobby.privateGame)
        {
            choice[LegacyKeys.ChoiceHostId] = lobby.privateGameHostLegacyBackendId;
            // ToString on a bool gives "True" or "False" with a capital, unlike the lower-case
            // text of the ready status above.
            choice[LegacyKeys.IsCouchMode] = Settings.IsCouchMode.ToString();
            SendChallengeEvent(lobby, LegacyEvents.CharacterSelected, choice);
        }
        else
        {
            SendLogEvent(LegacyEvents.CharacterSelected, choice);
        }
    }

    private void CharacterSelectedMessageReceived(MultiplayerLobbyData lobby, Script message)
    {
        if (message.HasErrors)
        {
            Log.Error($"Character Selected Message ERRORS {message.Data.ToJsonString()}");
            return;
        }

        // An id without a seat, such as a couch host's, changes nothing.
        foreach (var player in message.Data.ListAt(LegacyKeys.Players))
        {
            // A field missing from the message falls back to no category or no character, so an
            // earlier choice in the roster is cleared, not kept.
            UpdatePlayerLobbyData(
                lobby,
                player.TextAt(LegacyKeys.ListedPlayerId) ?? "",
                player.TextAt(LegacyKeys.ListedCategory) ?? Seat.NoCategory,
                player.NumberAt(LegacyKeys.ListedCharacterId) ?? Seat.NoCharacter,
                Seat.ReadiedUpStatus(player.TextAt(LegacyKeys.ListedReady)));
        }

        ShowTakenCharacters(lobby);
        UpdateLobbyPlayerVisuals();
    }

    private void AiReadiedUp(MultiplayerLobbyData lobby, int characterId)
    {
        // The filler is found by its character, as the call brings no seat id. The IsFiller test
        // keeps a person with the same character from being marked as ready.
        lobby.ChangeFirst(seat => seat.IsFiller && seat.characterID == characterId, seat => seat with { readyUpStatus = true });
        UpdateLobbyPlayerVisuals();
    }

    private void ChallengeStarted(MultiplayerLobbyData lobby, ChallengeStarted message)
    {
        (lobby.challengeID, Settings.IsOnlineMultiplayerGame) = (message.ChallengeId, true);
        if (lobby.privateGame)
        {
            PrivateChallengeStarted(lobby, message);
            return;
        }

        // Merged before the roster is locked, or the game would wait for ever for somebody who left during the countdown.
        lobby.MPStatusChangedCheckPlayers(message, UpdateLobbyPlayerVisuals, m_MpGameSetup.numOfPlayers, hasChallengeStarted: true);
        lobby.lockPlayerLobbyUpdates = true;
        foreach (var player in message.Accepted)
        {
            // The script data holds each character under the player's own id. A player without an
            // entry keeps the seat as it was, the error is logged, and the game still starts.
            if (message.ScriptData.NumberAt(player.Id) is { } characterId)
            {
                lobby.SetPlayerDataById(lobby.GetPlayerById(player.Id).WithCharacter(characterId) with { readyUpStatus = true });
            }
            else
            {
                Log.Error($"Challenge Started Message: Player Char Id returned NULL for player {player.Id}");
            }
        }

        // Has to follow the loop, so that the AI characters are checked against those that people
        // finally hold.
        aiController.CheckForAISelectedCharClashes(lobby.playersInLobby);
        GotoMenuState(MenuState.StartGame);
    }
}
