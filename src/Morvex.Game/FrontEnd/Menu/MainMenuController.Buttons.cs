/*
 * Turns button presses and game events into changes of the menu's state. Most handlers end in
 * GotoMenuState, with Confirm and Back playing the fitting sound first, while a few use MoveTo
 * with a locator. OnHomeButtonPressed and OnBackButtonPressed choose by CurrentMainMenuState, so a
 * new state needs a case in each if those buttons are to leave it. Leaving the character screen
 * takes two steps, joined by an event that this class handles itself.
 */
using Locator = Qor.Morvex.UITransitionLocator.Id;

namespace Qor.Morvex.UI;

public sealed partial class MainMenuController
{
    public void BackToGameSelectPanel() => GotoMenuState(MainMenuState.GameSelectPanel);

    /// <summary>
    /// Leads to the characters, not the boards: OnBoardChosen calls it once a board for a single
    /// game is chosen.
    /// </summary>
    public void OnSinglePlayerButtonPressed() => GotoMenuState(MainMenuState.SingleplayerCharacterSelectPanel);

    public void OnMultiPlayerButtonPressed() => Confirm(MainMenuState.MultiplayerBoardSelect);

    public void OnPrivateHostGameButtonPressed() => Confirm(MainMenuState.PrivateGameBoardSelectScreen);

    public void OnPrivateGameButtonPressed()
    {
        // From the join panel, the state passes through the menu types before it goes on to the
        // boards; from elsewhere it goes there directly.
        if (CurrentMainMenuState == MainMenuState.JoinCouchAndPrivateGame)
        {
            GoToPrivateMultiplayerMenuTypes();
        }

        Confirm(MainMenuState.PrivateGameBoardSelectScreen);
    }

    public void OnMPJoinGameButtonPressed() => GotoMenuState(MainMenuState.PrivateGameBoardSelectScreen);

    public void OnCouchmodeButtonPressed()
    {
        Play(Sounds.UIConfirm);
        OpenCouchPopup(PrivateGameJoinCreatePopupController.UIState.EnterPasscode);
    }

    /// <summary>A couch game starts from the mode panel, so no change of state connects for it.</summary>
    public void OpenCouchPopup(PrivateGameJoinCreatePopupController.UIState state)
    {
        // Connecting comes before the event that opens the popup, because the popup opens over the
        // mode panel with no state change to do it.
        ConnectToRooms();
        Send(GameEvents.OpenPrivateGamePopupOnStateCouchMode, state);
    }

    public void OnHowToPlayButtonPressed()
    {
        MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.HowToPlay);
        Confirm(MainMenuState.HowToPlayPanel);
    }

    public void OnRulesPanelClosed() => Back(MainMenuState.SettingsPanel);

    public void OnSettingsButtonPressed() => Confirm(MainMenuState.SettingsPanel);

    public void OnLandscapeSettingsButtonPressed()
    {
        Play(Sounds.UIConfirm);
        Send(GameEvents.ShowLandscapeQuitConfirmationPopup, true);
    }

    public void GoToPrivateMultiplayerMenuTypes() => GotoMenuState(MainMenuState.PrivateMultiplayerMenuTypes);

    public void OpenCharacterSelectScreen() => GotoMenuState(MainMenuState.MultiplayerCharacterSelectPanel);

    /// <summary>
    /// Online, the character is chosen from the lobby, so back returns there; in a solo game the
    /// choice of board comes before it.
    /// </summary>
    public void OnBackButtonOnCharSelectPressed() =>
        GotoMenuState(IsChoosingOnlineCharacter ? MainMenuState.MultiplayerLobby : MainMenuState.SingleplayerBoardSelectPanel);

    public void OnBackButtonOnCharAISelectPressed() =>
        MoveTo(IsChoosingOnlineCharacter ? Locator.MultiplayerLobby : Locator.SingleplayerLobby);

    public void OnHomeButtonPressed()
    {
        Play(Sounds.UIBack);
        // The sound has already played, but a showing dialog keeps the menu where it is.
        if (IsDialogShowing)
        {
            return;
        }

        switch (CurrentMainMenuState)
        {
            // The game select panel is the top of the menus, so home leaves them altogether.
            case MainMenuState.GameSelectPanel:
                GotoMenuState(MainMenuState.None);
                break;
            // Handed on because home may mean one stage only here: from the opponents back to the
            // character.
            case MainMenuState.SingleplayerCharacterSelectPanel:
                OnBackButtonPressed();
                break;
            // These states go straight to the game select panel. A state with no case, such as
            // SettingsPanel, only gets the sound.
            case MainMenuState.SingleplayerBoardSelectPanel or MainMenuState.MultiplayerBoardSelect
                or MainMenuState.PrivateGameBoardSelectScreen or MainMenuState.MultiplayerMenu or MainMenuState.Leaderboard
                or MainMenuState.PrivateModeHost or MainMenuState.JoinCouchAndPrivateGame:
                BackToGameSelectPanel();
                break;
        }
    }

    public void OnBackButtonPressed()
    {
        switch (CurrentMainMenuState)
        {
            case MainMenuState.PrivateGameBoardSelectScreen or MainMenuState.PrivateModeHost:
                MoveTo(Locator.PrivateMultiplayerMenuTypes);
                break;
            // Has to stand before the plain case for the same state. With a character chosen, the
            // opponents are showing, so only the flag is cleared and the state stays; a second
            // press then finds the flag unset and leaves the screen.
            case MainMenuState.SingleplayerCharacterSelectPanel when Screens.Frame.GetBool(MenuFrame.CharSelected):
                Send(GameEvents.AISelectScreenPreBackToCharSelect);
                Screens.Frame.SetCharacterChosen(false);
                Play(Sounds.UIBack);
                break;
            case MainMenuState.SingleplayerCharacterSelectPanel:
                LeaveCharacterScreen();
                break;
            case MainMenuState.MultiplayerCharacterSelectPanel:
                Log.Info(nameof(MainMenuState.MultiplayerCharacterSelectPanel));
                GotoMenuState(MainMenuState.MultiplayerLobby);
                break;
            // Only hides the character selection; the state remains MultiplayerMenu.
            case MainMenuState.MultiplayerMenu:
                Screens.CharSelectRoot.Active = false;
                break;
            case MainMenuState.PrivateMultiplayerMenuTypes:
                BackToGameSelectPanel();
                break;
            case MainMenuState.JoinCouchAndPrivateGame:
                GoToPrivateMultiplayerMenuTypes();
                break;
        }
    }

    /// <summary>Ends on the choice of board, where the event's handler moves on to.</summary>
    public void LeaveCharacterScreen()
    {
        Screens.Frame.SetBool(MenuFrame.StartButtonShow, false);
        // The order decides where the player ends up: this goes to the game select panel, then the
        // event's handler, OnCharacterSelectScreenBackToHome, moves on to the boards. The other
        // way round, the player would end on the game select panel.
        Back(MainMenuState.GameSelectPanel);
        Send(GameEvents.CharacterSelectScreenBackToHome);
    }

    /// <summary>
    /// Follows the current state, so it has to be read before a handler changes that state.
    /// </summary>
    private bool IsChoosingOnlineCharacter => CurrentMainMenuState == MainMenuState.MultiplayerCharacterSelectPanel;

    private void Confirm(MainMenuState state)
    {
        Play(Sounds.UIConfirm);
        GotoMenuState(state);
    }

    private void Back(MainMenuState state)
    {
        Play(Sounds.UIBack);
        GotoMenuState(state);
    }

    /// <summary>
    /// Only a single game goes on to the characters from here; other modes cause no change in this
    /// handler.
    /// </summary>
    private void OnBoardChosen(BoardSelectController.BoardType mode)
    {
        if (mode == BoardSelectController.BoardType.Single)
        {
            OnSinglePlayerButtonPressed();
        }
    }

    /// <summary>
    /// The second half of LeaveCharacterScreen, reached through its event.
    /// </summary>
    private void OnCharacterSelectScreenBackToHome() => GotoMenuState(MainMenuState.SingleplayerBoardSelectPanel);

    private void OnMultiplayerCharacterSelected() => GotoMenuState(MainMenuState.MultiplayerLobby);

    private void PrivateGameLobbyEntered() => GotoMenuState(MainMenuState.MultiplayerMenu);

    private void OnSettingsClosed()
    {
        // Closing the settings leads back only if they are still the current state, so a close
        // that arrives after another move does not pull the player away from it.
        if (CurrentMainMenuState == MainMenuState.SettingsPanel)
        {
            Back(MainMenuState.GameSelectPanel);
        }
    }
}
