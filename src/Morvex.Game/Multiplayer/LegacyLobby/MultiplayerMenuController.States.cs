using static Qor.Morvex.UI.MainMenuController;
using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;

namespace Qor.Morvex.Multiplayer;

public sealed partial class MultiplayerMenuController
{
    private SceneObject? m_BottomBar;

    public enum MenuState
    {
        None,
        GameSetupState,
        GameSearchingState,
        LobbyState,
        ExitMultiPlayer,
        CharacterSelect,
        AiCharacterSelect,
        PreLobbyBeginState,
        LobbyBeginState,
        LobbyPrivateBeginState,
        ExitCharacterSelectBackToLobby,
        StartGame,
    }

    public MenuState State { get; private set; }

    private bool UserStillInMultiplayer => State is not (MenuState.None or MenuState.ExitMultiPlayer);

    private bool IsSelectingCharacter => State is MenuState.CharacterSelect or MenuState.AiCharacterSelect;

    public void InitializeMultiplayerScreen() => GotoMenuState(MenuState.GameSetupState);

    public void HideMulitplayerScreens() => GotoMenuState(MenuState.None);

    /// <summary>Drops the choice that was being made for an AI seat.</summary>
    public void HotKeyBackToLobby()
    {
        if (LobbyData is { privateGameHost: true } lobby)
        {
            (lobby.privateGameAddAI, lobby.privateGameAIDifficulty) = ("", -1);
        }
    }

    public void GotoMenuState(MenuState state)
    {
        if (state == State)
        {
            return;
        }

        State = state;
        GameSetupScreen.Active = state == MenuState.GameSetupState;
        GameSearchingScreen.Active = state == MenuState.GameSearchingState;
        panel.Show(state is MenuState.LobbyState or >= MenuState.PreLobbyBeginState);
        MoveTimerToCharSelect(IsSelectingCharacter);
        SetMainMenu();
        Enter(state);
    }

    // The character screen's own back button tells only the main menu.
    protected override void OnFrame()
    {
        if (IsSelectingCharacter && menu.CurrentMainMenuState != MainMenuState.MultiplayerCharacterSelectPanel)
        {
            HotKeyBackToLobby();
            ExitCharSelect();
        }
    }

    /// <summary>The character screens are the main menu's, and its other screens must make way.</summary>
    private void SetMainMenu()
    {
        menu.GotoMenuState(IsSelectingCharacter ? MainMenuState.MultiplayerCharacterSelectPanel
            : UserStillInMultiplayer ? MainMenuState.MultiplayerLobby
            : MainMenuState.GameSelectPanel);
        menu.Screens.Lobby?.Show(false);
    }

    private void Enter(MenuState state)
    {
        switch (state)
        {
            case MenuState.None:
                InitialisePrivateLobby(isHost: false);
                break;
            case MenuState.GameSearchingState:
                panel.SetTimerActiveState(false);
                break;
            case MenuState.LobbyState:
                InitialiseLobbyForCorrectPlayerCount();
                GotoMenuState(IsPrivateGame ? state : MenuState.PreLobbyBeginState);
                MorvexAnalytics.SendOnlineLobbyCreated((float)(Clock.RealTime - m_MatchMakingStartTime));
                break;
            case MenuState.ExitMultiPlayer:
                ResetLobbyUI();
                Parts.FillTimer.StopTimer();
                aiController.LobbyPlayerCountReached();
                LobbyData?.matchID = "";
                DisablingHintToggle();
                State = MenuState.None;
                break;
            case MenuState.CharacterSelect or MenuState.AiCharacterSelect when LobbyData is { } lobby:
                OpenCharacterScreen(lobby);
                break;
            case MenuState.PreLobbyBeginState or MenuState.LobbyPrivateBeginState:
                InitialiseLobbyForCorrectPlayerCount();
                UpdateLobbyPlayerVisuals();
                break;
            case MenuState.LobbyBeginState:
                LobbyData?.matchFound = true;
                InitialiseLobbyForCorrectPlayerCount();
                BeginCharSelectionAndCountdown();
                UpdateLobbyPlayerVisuals();
                aiController.MatchFound();
                break;
            case MenuState.ExitCharacterSelectBackToLobby when LobbyData is { } lobby:
                SendPrivateLobbyCharacterData(lobby);
                UpdateLobbyPlayerVisuals();
                break;
            case MenuState.StartGame when LobbyData is { } lobby:
                StartGame(lobby);
                break;
        }
    }

    private void OpenCharacterScreen(MultiplayerLobbyData lobby)
    {
        ShowTakenCharacters(lobby);
        if (State == MenuState.CharacterSelect && lobby.LocalPlayer.Character is { } character)
        {
            panel.SetReadyUpButtonInteractableState(true);
            SendCharacterSelectedEvent(lobby, character.m_Id, isReady: false);
        }
    }

    /// <summary>The character screen takes the seat that is choosing first.</summary>
    private static void ShowTakenCharacters(MultiplayerLobbyData lobby) => Raise(
        GameEvents.MPCharacterUpdateReceived,
        lobby.playersInLobby.OrderBy(seat => seat.networkID != lobby.privateGameAddAI).Select(AsRoomSeat).ToList());

    private static RelayMultiplayerController.PlayerRoomProperties AsRoomSeat(Seat seat) =>
        new(seat.networkID, seat.displayName, seat.Character?.m_Id ?? 0, isAI: seat.IgnorePrivateLobbyAI ? 1 : 0);

    private void ExitCharSelect()
    {
        if (IsSelectingCharacter)
        {
            GotoMenuState(MenuState.ExitCharacterSelectBackToLobby);
        }
    }

    private void MoveTimerToCharSelect(bool isOn)
    {
        m_BottomBar ??= Parts.Timer.Parent;
        Parts.Timer.SetParent(isOn ? CharBottomBar : m_BottomBar);
    }

    private void SwitchDisconnectPopupShown()
    {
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
