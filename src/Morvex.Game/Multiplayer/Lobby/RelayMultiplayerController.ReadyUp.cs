/*
 * Takes character choices and ready marks from the buttons to the start of the game. The buttons
 * send events, and VerifyCharacter accepts or drops a choice on the device in charge.
 * CheckPlayerReadiness weighs the whole roster: it starts the game, enables the couch host's
 * button, or sets the AI seats of a full public lobby choosing. It relies on m_TimerActive, which
 * also tells whether that lobby has already been handled.
 */
using static Qor.Morvex.UI.BoardSelectController;

namespace Qor.Morvex.Multiplayer;

// Choosing characters, declaring ready, and the rules by which the master then starts the game.
public sealed partial class RelayMultiplayerController
{
    private string? m_ChoosingFor;
    private bool m_TimerActive;

    /// <summary>
    /// A seat whose charId resolves to no character adds nothing, so undecided players block no
    /// category.
    /// </summary>
    public static List<string> GetTakenCharacterCategories(IEnumerable<PlayerRoomProperties> players) =>
        [.. players.Select(player => Character(player.charId)?.m_CharacterCategory).OfType<string>()];

    public void OnCharacterSelected(string playerId, int characterId) => SendCharacterSelectedEvent(playerId, characterId);

    public void OnReadyUpButtonPressed(bool isReady)
    {
        Log.Info($"OnReadyUpButtonPressed {isReady}");
        if (!IsCouchHost)
        {
            // A press changes nothing locally; the seat is marked when the device in charge
            // handles the event.
            SendPlayerReadyUpEvent(LocalId, isReady);
        }
        else if (CheckPlayersReadyState(m_PlayerList))
        {
            SendStartGameEvent();
        }
    }

    /// <summary>
    /// In a private lobby an AI seat with charId 12 and isReady 0 passes, but a person with isReady
    /// 0 does not. In a public one both need isReady. The minimum count also keeps an empty list
    /// from passing, as All is true for it.
    /// </summary>
    public bool CheckPlayersReadyState(IReadOnlyList<PlayerRoomProperties> players) =>
        players.Count >= k_MinReadyPlayerCount && players.All(seat => IsPublic || seat.isAI == 0 ? seat.isReady != 0 : seat.charId != 0);

    /// <summary>Whether a public lobby has just filled: its countdown is yet to begin.</summary>
    public bool CheckPublicLobbyFull(IReadOnlyList<PlayerRoomProperties> players) => IsPublic && players.Count >= Seats && !m_TimerActive;

    private void OnCharacterSelectButtonPressed(string playerId) => UpdateCharacterSelectScreen(m_ChoosingFor = playerId);

    /// <summary>The character screen takes the first seat for the one that is choosing.</summary>
    private void UpdateCharacterSelectScreen(string playerId)
    {
        if (IndexOf(playerId) < 0)
        {
            Log.Info("Player not in lobby for Character Select Screen Update");
        }

        // False sorts before true and the sort is stable, so choosing for B turns A, B, C into B,
        // A, C. The roster itself keeps its order, on which overflow trimming depends.
        var seats = m_PlayerList.OrderBy(player => player.playerId != playerId).ToList();
        MainController.EventManager.SendEvent(GameEvents.MPCharacterUpdateReceived, seats);
    }

    private void VerifyCharacter(string playerId, int characterId)
    {
        // The player's own seat is left out, so that it can switch to another character of the
        // category it already holds.
        var taken = GetTakenCharacterCategories(m_PlayerList.Where(player => player.playerId != playerId));
        if (IndexOf(playerId) < 0 || Character(characterId) is not { } character || taken.Contains(character.m_CharacterCategory))
        {
            Log.Info("OnCharacterSelectedMessageReturned Failed to verify character selection");
            return;
        }

        // A new choice withdraws the ready mark, so the game can't start until the player confirms
        // it.
        ChangeSeat(playerId, seat => seat with { charId = characterId, isReady = 0 });
        if (IsAISeat(playerId))
        {
            UnreadyHost();
        }

        VerifyInNextRound(playerId, characterId);
    }

    private void UnreadyHost() => ChangeSeat(LocalId, seat => seat with { isReady = 0 });

    private void CheckPlayerReadiness()
    {
        var isFull = m_PlayerList.Count >= Seats;
        // A public lobby must be full to start, while a private one may start with free seats once
        // k_MinReadyPlayerCount is reached.
        var isEveryoneReady = (isFull || !IsPublic) && CheckPlayersReadyState(m_PlayerList);
        // A couch game waits for the host's button, so here readiness only enables it.
        if (IsCouchHost)
        {
            Panel.SetReadyUpButtonInteractable(isEveryoneReady);
        }
        else if (isEveryoneReady && m_HostBoardType != BoardType.Couch_Mode)
        {
            SendStartGameEvent();
        }
        else if (IsInCharge && CheckPublicLobbyFull(m_PlayerList))
        {
            m_ReadyUpAIAfterSeconds?.Stop();
            m_ReadyUpAIAfterSeconds = StartRoutine(ReadyUpAIPlayers());
        }

        // Must come after the check above, which needs m_TimerActive still false. Once it is true,
        // later calls for the same full lobby don't restart the AI routine.
        SetCountdown(isFull);
    }

    private void SetCountdown(bool isRunning)
    {
        if (isRunning != m_TimerActive)
        {
            Panel.SetTimerActive(m_TimerActive = isRunning);
        }
    }
}
