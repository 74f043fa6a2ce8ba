/*
 * Shows either the search screen, the lobby or neither, and carries a choice of character between
 * the lobby and the character screen. A press on a seat is remembered in m_PlayerId and opens the
 * screen; the character chosen there comes back as a game event, is passed on together with that
 * id, and brings the lobby up again.
 */
namespace Qor.Morvex.Multiplayer;

/// <summary>Switches between the search screen and the lobby, and sends a seat to the character screen and back.</summary>
public sealed class RelayMultiplayerFrontEndUIController(SceneObject searchScreen, Button cancelButton, RelayMultiplayerLobbyUI lobbyUI)
    : Component
{
    /// <summary>
    /// The seat whose character is being chosen. The event that brings the choice carries only a
    /// character id, so the seat has to be kept here.
    /// </summary>
    private string m_PlayerId = "";

    public event Callback? OnOpenCharacterSelect;

    public event Callback? OnGameSearchCancelled;

    public event Action<string>? OnCharacterSelectButtonPressed;

    public event Action<string, int>? OnCharacterSelected;

    public enum LobbyUIState
    {
        None,
        Disabled,
        Searching,
        LobbyMain,
    }

    public LobbyUIState State { get; private set; }

    public RelayMultiplayerLobbyUI LobbyUI => lobbyUI;

    /// <summary>
    /// None and Disabled look the same, with both screens hidden; State still tells them apart.
    /// </summary>
    public void SetUIState(LobbyUIState state)
    {
        State = state;
        searchScreen.Active = state == LobbyUIState.Searching;
        lobbyUI.ShowUI(state == LobbyUIState.LobbyMain);
    }

    public void Show(bool isShown) => SetUIState(isShown ? LobbyUIState.LobbyMain : LobbyUIState.Disabled);

    public void InitLobby()
    {
        lobbyUI.ClearEntries();
        lobbyUI.ClearPlayerList();
        lobbyUI.SetTimerActive(false);
    }

    public void SetRoomTitle(BoardSelectController.BoardType kind, string title)
    {
        // The title is the room's code, which stays out of the log.
        Log.Info($"SetRoomTitle {kind}");
        lobbyUI.SetRoomTitle(kind, title);
    }

    public void SetLobbyState(BoardSelectController.BoardType kind, bool isMaster) => lobbyUI.SetState(kind, isMaster);

    protected override void OnCreate()
    {
        this.Listen<int>(GameEvents.MPCharacterSelected, OnCharacterSelectedCB);
        lobbyUI.OnCharacterSelectButtonPressed += OnCharacterSelectButtonPressedCB;
        cancelButton.Clicked += () => OnGameSearchCancelled?.Invoke();
    }

    private void OnCharacterSelectedCB(int characterId)
    {
        Log.Info($"OnCharacterSelectedCB {characterId}");
        // Listeners hear of the choice before the lobby is shown again.
        OnCharacterSelected?.Invoke(m_PlayerId, characterId);
        SetUIState(LobbyUIState.LobbyMain);
    }

    // The screen opens first, because it resets its tiles as it does.
    private void OnCharacterSelectButtonPressedCB(string playerId)
    {
        // Stored before either event is raised, so that a choice made in answer to them finds the
        // right seat.
        m_PlayerId = playerId;
        OnOpenCharacterSelect?.Invoke();
        OnCharacterSelectButtonPressed?.Invoke(playerId);
    }
}
