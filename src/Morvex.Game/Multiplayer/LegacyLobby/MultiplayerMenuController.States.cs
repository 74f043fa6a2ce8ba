/*
 * Moves the lobby from one menu state to the next. GotoMenuState records the state, shows the
 * screens that belong to it, adjusts the main menu through SetMainMenu, and then lets Enter do the
 * state's own work. Enter may itself call GotoMenuState, directly or through
 * UpdateLobbyPlayerVisuals, so State can already be a later one when an outer call goes on.
 */
using static Qor.Morvex.UI.MainMenuController;
using Locator = Qor.Morvex.UITransitionLocator.Id;

namespace Qor.Morvex.Multiplayer;

public sealed partial class MultiplayerMenuController
{
    /// <summary>
    /// The order counts: GotoMenuState shows the lobby panel for LobbyState and for
    /// PreLobbyBeginState and all after it, so a new member's place decides whether the panel is
    /// up.
    /// </summary>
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

    public void InitializeMultiplayerScreen() => GotoMenuState(MenuState.GameSetupState);

    public void HideMulitplayerScreens() => GotoMenuState(MenuState.None);

    public void GotoMenuState(MenuState state)
    {
        // Besides saving work, this ends recursion, since State is set before Enter runs.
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

    /// <summary>The character screens are the main menu's, and its other screens must make way.</summary>
    private void SetMainMenu()
    {
        if (IsSelectingCharacter)
        {
            TurnOnCharSelectHeirarchy();
            return;
        }

        // Leaving multiplayer shows the game selection; any other state shows the menu's
        // multiplayer lobby, without the menu's own lobby screen.
        menu.GotoMenuState(UserStillInMultiplayer ? MainMenuState.MultiplayerLobby : MainMenuState.GameSelectPanel);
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
                JumpTo(Locator.MultiplayerSearch);
                break;
            case MenuState.LobbyState:
                InitialiseLobbyForCorrectPlayerCount();
                // A public game moves on to PreLobbyBeginState here. For a private one the call
                // repeats the current state and does nothing.
                GotoMenuState(IsPrivateGame ? state : MenuState.PreLobbyBeginState);
                JumpTo(Locator.MultiplayerLobby);
                MorvexAnalytics.SendOnlineLobbyCreated((float)(Clock.RealTime - m_MatchMakingStartTime));
                break;
            case MenuState.ExitMultiPlayer:
                ResetLobbyUI();
                StopCountdowns();
                panel.SetAdditionalTimerActiveState(false);
                aiController.LobbyPlayerCountReached();
                LobbyData?.matchID = "";
                DisablingHintToggle(isPublicGame: true);
                // Set directly, so the None case is not entered, and a later request to exit runs
                // this clean-up again.
                State = MenuState.None;
                break;
            // The guard covers both states. Without a lobby nothing is opened, though State and
            // the screens have changed by then.
            case MenuState.CharacterSelect or MenuState.AiCharacterSelect when LobbyData is { } lobby:
                OpenCharacterScreen(lobby);
                break;
            case MenuState.PreLobbyBeginState or MenuState.LobbyPrivateBeginState:
                InitialiseLobbyForCorrectPlayerCount();
                UpdateLobbyPlayerVisuals();
                break;
            case MenuState.LobbyBeginState:
                // Has to precede UpdateLobbyPlayerVisuals, which reads matchFound to offer the
                // ready button in a public game.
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
}
