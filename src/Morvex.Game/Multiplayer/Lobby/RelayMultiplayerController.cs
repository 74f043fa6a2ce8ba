/*
 * Connects the menus, the lobby panel and the relay, and owns the ways out of a lobby. OnCreate
 * subscribes to all three and only then connects; OnDestroy takes the relay's handlers off again.
 * What the menus choose gathers in m_CurrentLobbyInformation, while m_HostBoardType holds the kind
 * of the room itself. Leaving by button, by cancelled search, by lost link or by change of master
 * ends in ExitLobby, which resets the screens and flags. Once m_IsGamingStarting is set, the exit
 * button, a lost link and a change of master no longer close anything here.
 */
using static Qor.Morvex.UI.BoardSelectController;
using LobbyUIState = Qor.Morvex.Multiplayer.RelayMultiplayerFrontEndUIController.LobbyUIState;

namespace Qor.Morvex.Multiplayer;

/// <summary>
/// Takes a device from the menus into a room, and from the room's lobby into a game. The master alone writes the lobby's state;
/// the others ask it by event, and believe nobody else. Room codes are never logged.
/// </summary>
public sealed partial class RelayMultiplayerController(
    RelayManager relay,
    MainMenuController menu,
    BoardSelectController boards,
    RelayMultiplayerFrontEndUIController view,
    PrivateGameJoinCreatePopupController popup) : Component
{
    /// <summary>
    /// The seats of a lobby that is not public, and the number of characters a game is filled up
    /// to: with four players seated, up to two more get a pawn and no player.
    /// </summary>
    public const int FullTable = 6;
    public const int k_MinReadyPlayerCount = 3;

    /// <summary>
    /// Shared by all controllers in the process: the first one creates it with its relay, later
    /// ones reuse it, and it is dropped when the runtime stops.
    /// </summary>
    private static RelayEventHandler.MorvexRelayEventHandler? s_EventHandler;

    private readonly RelayLobbySetupInformation m_CurrentLobbyInformation = new();
    /// <summary>
    /// Guests take this from the room's property in Adopt. It can differ from Mode, so rules that
    /// must be the same on every device, such as those in SetGameMode, go by this one.
    /// </summary>
    private BoardType m_HostBoardType;

    static RelayMultiplayerController() => Runtime.Stopped += () => s_EventHandler = null;

    /// <summary>
    /// OnRosterChanged draws only while this is set, and OnDisconnected uses it to tell whether a
    /// lost link matters.
    /// </summary>
    public bool IsInLobby { get; private set; }

    private RelayMultiplayerLobbyUI Panel => view.LobbyUI;

    private BoardType Mode { get => m_CurrentLobbyInformation.BoardType; set => m_CurrentLobbyInformation.BoardType = value; }

    private bool IsCouchHost => Mode == BoardType.Couch_Mode_Host;

    private string LocalId => relay.GetLocalPlayerUserId();

    /// <summary>
    /// Does not leave the room itself; a caller that is still in one must do that first. The
    /// countdown is stopped here so that it cannot run out and send a start after the lobby has
    /// closed.
    /// </summary>
    public void ExitLobby()
    {
        StopAIRoutines();
        SetCountdown(false);
        ExitMultiplayerUI();
    }

    public void ExitMultiplayerUI()
    {
        MainController.SFX?.PlaySFX(Sounds.UIBack);
        MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.OnlineSearchCancelled);
        view.SetUIState(LobbyUIState.Disabled);
        popup.Show(false);
        ForgetPendingRequests();
        (IsInLobby, m_anyPlayerNumberMatchmaking) = (false, AnyPlayerNumberMatchmakingStatus.NONE);
        MainController.GameSettings.HasChosenCompanion = false;
        // Sent last, so that listeners find the lobby closed and its flags reset.
        MainController.EventManager.SendEvent(GameEvents.BackToGameSelectPanel);
    }

    public void OnLobbyExitButtonPressed()
    {
        // From here on the game plays in this room, so leaving would cut the device off from the
        // others.
        if (!m_IsGamingStarting)
        {
            relay.LeaveRoom();
            ExitLobby();
        }
    }

    public void ToggleHintsUI(bool isOn) => Panel.ToggleHints(isOn);

    public static void CloseOWFPopup() => Stage.Find<LandscapeCouchModeIntroPopupController>()?.Hide();

    protected override void OnCreate()
    {
        s_EventHandler ??= new RelayEventHandler.MorvexRelayEventHandler(relay);
        MainController.GameSettings.HasChosenCompanion = false;
        ListenToMenus();
        ListenToPanel();

        relay.OnConnectedToMasterCB += OnConnectedToMaster;
        relay.OnDisconnectedCB += ForgetPendingRequests;
        relay.OnPlayerDisconnectedCB += OnDisconnected;
        relay.OnJoinedRoomCB += OnJoinedRoom;
        relay.OnJoinRoomFailedCB += OnRelayJoinRoomFailedCB;
        relay.Client.JoinRandomFailed += OnJoinRandomRoomFailed;
        relay.Client.CreateRoomFailed += OnCreateRoomFailed;
        relay.OnPlayerEnteredRoomCB += OnRelayEnteredRoomCB;
        relay.OnPlayerLeftRoomCB += OnPlayerLeftLobbyCB;
        relay.OnMasterClientSwitchedCB += OnMasterClientSwitched;
        relay.OnPropertyChangeReceived += OnPropertyChangeReceived;
        relay.OnEventReceivedCB += OnEventReceived;
        // Comes after all the subscriptions, so that no callback of the connection is missed.
        relay.Connect();
    }

    /// <summary>
    /// Must mirror the relay subscriptions in OnCreate line for line; a handler left behind would
    /// still be called on a destroyed controller.
    /// </summary>
    protected override void OnDestroy()
    {
        relay.OnConnectedToMasterCB -= OnConnectedToMaster;
        relay.OnDisconnectedCB -= ForgetPendingRequests;
        relay.OnPlayerDisconnectedCB -= OnDisconnected;
        relay.OnJoinedRoomCB -= OnJoinedRoom;
        relay.OnJoinRoomFailedCB -= OnRelayJoinRoomFailedCB;
        relay.Client.JoinRandomFailed -= OnJoinRandomRoomFailed;
        relay.Client.CreateRoomFailed -= OnCreateRoomFailed;
        relay.OnPlayerEnteredRoomCB -= OnRelayEnteredRoomCB;
        relay.OnPlayerLeftRoomCB -= OnPlayerLeftLobbyCB;
        relay.OnMasterClientSwitchedCB -= OnMasterClientSwitched;
        relay.OnPropertyChangeReceived -= OnPropertyChangeReceived;
        relay.OnEventReceivedCB -= OnEventReceived;
    }

    /// <summary>
    /// Translates the term but shows the title as given, so a caller with a title to translate does
    /// that itself.
    /// </summary>
    private static void ShowMessage(string box, string term, string title = "") =>
        MessageBoxController.Instance.ShowMessageBox(box, Localiser.Translate(term), title);

    private void ListenToMenus()
    {
        this.Listen<BoardType>(GameEvents.BoardSelectPlayButtonPressed, SetBoardType);
        this.Listen<RelayLobbySetupInformation>(GameEvents.GameSetupComplete, OnGameSetupCompleteLandscape);
        this.Listen<PrivateGameJoinCreatePopupController.UIState>(GameEvents.OpenPrivateGamePopupOnStateCouchMode, InitCouchMode);
        // Writes the same field that Adopt fills from the room's property on a guest.
        boards.OnBoardIdChanged += id => m_CurrentLobbyInformation.BoardId = id;
        // The menu event above sets the same Mode, and whichever comes last counts.
        boards.OnBoardTypeChanged += SetBoardType;
        boards.OnNumOfPlayersChanged += OnNumOfPlayersChanged;
        boards.OnPlayButtonPressed += OnGameSetupComplete;
        popup.OnCreateGameButtonClicked += CreatePrivateLobby;
        popup.OnJoinButtonClicked += GoToPrivateLobby;
        popup.OnLobbyButtonClicked += GoToCreatedPrivateLobby;
        popup.OnCancelCreateGame += OnCreateLobbyCancelled;
        view.OnGameSearchCancelled += OnGameSearchCancelled;
    }

    private void ListenToPanel()
    {
        view.OnCharacterSelected += OnCharacterSelected;
        view.OnCharacterSelectButtonPressed += OnCharacterSelectButtonPressed;
        Panel.OnExitButtonPressed += OnLobbyExitButtonPressed;
        Panel.OnReadyUpButtonPressed += OnReadyUpButtonPressed;
        Panel.OnTimerFinished += SendStartGameEvent;
        Panel.OnAddAIButtonPressed += OnAddAIButtonPressed;
        Panel.OnRemoveAIButtonPressed += OnRemoveAIButtonPressed;
        Panel.OnAIDifficultyChanged += OnAIDifficultyChanged;
        // The panel passes on each toggle; SendHintCardToggle drops it unless this device is in
        // charge.
        Panel.HintsToggle.SendToLobby += SendHintCardToggle;
    }

    private void SetBoardType(BoardType mode) => Mode = mode;

    /// <summary>Puts the search screen or the lobby in place of whichever menu is up.</summary>
    private void ShowView(LobbyUIState state)
    {
        menu.GotoMenuState(MainMenuController.MainMenuState.MultiplayerLobby);
        MainController.EventManager.SendEvent(GameEvents.SetBottomBarActive, false);
        view.SetUIState(state);
    }

    private void OnGameSearchCancelled()
    {
        relay.LeaveAndDisconnect();
        ExitLobby();
    }

    // The link also comes and goes behind the solo menus, where the player has no reason to hear of it.
    private void OnDisconnected(DisconnectCause cause)
    {
        // Taken before ExitLobby, which resets the very state this reads.
        var isWanted = IsInLobby || m_WhenConnected is not null || view.State == LobbyUIState.Searching || popup.IsPopupShowing;
        // A disconnect this device asked for counts only in a lobby, and then closes it without a
        // message. A server timeout counts during a search or with the popup open as well, but
        // behind the solo menus it passes unnoticed.
        if (m_IsGamingStarting || !(cause == DisconnectCause.ClientRequest ? IsInLobby : isWanted))
        {
            return;
        }

        ExitLobby();
        if (cause == DisconnectCause.ServerTimeout)
        {
            ShowMessage(MessageBoxNames.Generic, Terms.LobbyDisconnectBody, Localiser.Translate(Terms.LobbyDisconnectTitle));
        }
        else if (cause == DisconnectCause.Dismissed && relay.Dismissal is { Length: > 0 } words)
        {
            // The words come from the other end, so they go in as literal text and not as markup.
            // A dismissal without words falls through to the general connection message.
            MessageBoxController.Instance.ShowMessageBox(
                MessageBoxNames.Generic, Localiser.Translate(Terms.LobbyTurnedAway, ("Words", RichText.Literal(words))));
        }
        else if (cause != DisconnectCause.ClientRequest)
        {
            ShowMessage(MessageBoxNames.NoConnection, Terms.NoConnection, k_SearchErrorCode);
        }
    }

    /// <summary>
    /// No device takes the lobby over, not even the one that has just become master: each leaves
    /// and is told that the host has gone.
    /// </summary>
    private void OnMasterClientSwitched(string userId, string nickname)
    {
        if (!m_IsGamingStarting)
        {
            OnLobbyExitButtonPressed();
            ShowMessage(MessageBoxNames.Generic, Terms.LobbyHostLeft);
        }
    }
}
