/*
 * Turns the lobby's seats into rows and a ready button. InstantiateLobbyEntries has to run first,
 * since the rest works on the rows it leaves in m_PlayerLobbyEntryControllers. After a change to
 * the lobby, UpdateLobbyPlayerVisuals matches rows to seats by index, repaints them, has
 * UpdateReadyUpButton set the button, and moves on to StartGame once a locked private lobby has
 * every seat ready.
 */
using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;
using VisualsData = Qor.Morvex.Multiplayer.MultiplayerLobbyEntryController.VisualsData;

namespace Qor.Morvex.Multiplayer;

// The roster, as the rows and the ready button show it.
public sealed partial class MultiplayerMenuController
{
    private readonly List<MultiplayerLobbyEntryController> m_PlayerLobbyEntryControllers = [];

    public IReadOnlyList<MultiplayerLobbyEntryController> Rows => m_PlayerLobbyEntryControllers;

    /// <summary>
    /// The -1 of a seat without a character is raised to 0 before the lookup, so both values for no
    /// choice ask for the same sprite.
    /// </summary>
    public static Sprite? GetSelectedCharacterSprite(int characterId) =>
        RelayLobbyEntryBaseUI.GetSelectedCharacterSprite(Math.Max(characterId, 0));

    private static VisualsData VisualsOf(MultiplayerLobbyData lobby, Seat seat, int row)
    {
        // While people still gather, a seat gets no character sprite. A closed lobby, a challenge
        // or a seat that the host added ends that, so a seat with the id AI_1 shows its character
        // from the start.
        var isGathering = !lobby.IsClosed && !lobby.HasChallenge && !seat.IgnorePrivateLobbyAI;
        // m_StaticAI can be true only in row 2, the third seat. m_IsHost tells whether this device
        // hosts, not whether the seat is the host's.
        return new()
        {
            m_Name = seat.displayName,
            m_ProfPic = seat.profilePic,
            m_NetID = seat.networkID,
            m_CharID = seat.characterID,
            m_Ready = seat.readyUpStatus,
            m_CharPic = isGathering ? null : GetSelectedCharacterSprite(seat.characterID),
            m_CharColAlpha = isGathering,
            m_AiDiff = seat.aiDifficulty,
            m_StaticAI = seat.IgnorePrivateLobbyAI && row == k_SmallTable - 1,
            m_LobbyLocked = lobby.IsClosed,
            m_IsHost = lobby.privateGameHost,
        };
    }

    /// <summary>
    /// Six rows are made whatever the table's size, because the size may change once a match is
    /// found. With a couch host, no row is built as local.
    /// </summary>
    private void InstantiateLobbyEntries(bool isCouchHost)
    {
        m_PlayerLobbyEntryControllers.ForEach(row => row.Object.DestroyNow());
        m_PlayerLobbyEntryControllers.Clear();
        for (var i = 0; i < k_FullTable; i++)
        {
            var row = LegacyRowView.Build(isLocal: i == 0 && !isCouchHost);
            Parts.EntryContainer.AddChild(row.Object);
            m_PlayerLobbyEntryControllers.Add(row);
        }
    }

    /// <summary>
    /// With numOfPlayers at 3, rows 0 to 2 get true and rows 3 to 5 get false. The waiting text set
    /// here is provisional: UpdateReadyUpButton decides it again from the lobby.
    /// </summary>
    private void InitialiseLobbyForCorrectPlayerCount()
    {
        foreach (var (index, row) in Rows.Index())
        {
            row.InitialiseLobbyForCorrectPlayerCount(index < m_MpGameSetup.numOfPlayers);
        }

        if (!IsPlayerHost())
        {
            panel.SetReadyUpAndTimerActive(false);
        }

        Parts.WaitingForPlayersText.Active = true;
    }

    private void ResetLobbyUI() => m_PlayerLobbyEntryControllers.ForEach(row => row.ResetAll());

    private void InitialisePrivateLobby(bool isHost) => m_PlayerLobbyEntryControllers.ForEach(row => row.InitialisePrivateLobbyAI(isHost));

    private void DisplaySharePrivateLobbyCode(bool isOn) => Parts.PasscodePanel.Active = isOn;

    private void DisablingHintToggle(bool isPublicGame)
    {
        // Passing true clears the flag; passing false leaves it as it was, so this cannot turn a
        // game private.
        IsPrivateGame &= !isPublicGame;
        Settings.IsHintcardsActive = Parts.HintsGuest.Active = false;
        panel.LandscapeToggleActiveState(false);
    }

    private void UpdateLobbyPlayerVisuals()
    {
        if (LobbyData is not { } lobby || IsDestroyed)
        {
            return;
        }

        var seats = lobby.playersInLobby;
        foreach (var (index, row) in Rows.Index())
        {
            if (index < seats.Count)
            {
                row.UpdateVisuals(VisualsOf(lobby, seats[index], index));
            }
            else if (lobby.privateGameLobbyLocked)
            {
                row.UpdateVisuals(VisualsData.InitialiseNull(lobby.privateGameHost));
            }
            else
            {
                row.SetToEmptyWaiting(isPrivateHost: false);
            }
        }

        if (lobby is { privateGame: true, HasChallenge: true, IsCouchHost: false })
        {
            // Needs the rows to exist, as index 0 of an empty list throws.
            Rows[0].EnableButton(true);
        }

        UpdateReadyUpButton(lobby);
        Raise(GameEvents.UITextParserUpdatedString);
        var isEverybodyReady = seats.TrueForAll(seat => seat.readyUpStatus);
        if (lobby.privateGameLobbyLocked && isEverybodyReady && !Settings.IsCouchMode && UserStillInMultiplayer)
        {
            // GotoMenuState ignores a repeated state, so another repaint during StartGame does not
            // start the game again.
            GotoMenuState(MenuState.StartGame);
        }
    }

    private void UpdateReadyUpButton(MultiplayerLobbyData lobby)
    {
        // A private game is settled by its challenge, a public one by matchFound. Until then only
        // a private host keeps the button, and can lock the lobby from MinimumPlayers seats
        // upward.
        var isSettled = lobby.privateGame ? lobby.HasChallenge : lobby.matchFound;
        Parts.WaitingForPlayersText.Active = !isSettled && !lobby.privateGameHost;
        if (isSettled)
        {
            panel.SetReadyUpButtonText(Terms.LobbyReady);
            panel.SetReadyUpButtonInteractableState(lobby.LocalPlayer is { readyUpStatus: false, Character: not null });
        }
        else if (!lobby.privateGameHost)
        {
            panel.SetReadyUpAndTimerActive(false);
        }
        else if (lobby.playersInLobby.Count < MultiplayerLobbyController.MinimumPlayers)
        {
            panel.SetReadyUpTextForMinPlayers();
            panel.SetReadyUpButtonInteractableState(false);
        }
        else
        {
            panel.SetReadyUpButtonText(Terms.LobbyLock);
            panel.SetReadyUpButtonInteractableState(true);
        }
    }
}
