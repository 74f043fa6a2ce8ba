/*
 * Turns menu events into pages of the popup, and lobby events into events of its own. The play
 * button's mode picks a state for the popup, which decides itself whether to open. A code sent for
 * the older lobby, for instance by the popup, closes the panel, moves the menu to the lobby and is
 * then passed on.
 */
using static Qor.Morvex.UI.BoardSelectController;
using PopupState = Qor.Morvex.Multiplayer.PrivateGameJoinCreatePopupController.UIState;

namespace Qor.Morvex.Multiplayer;

/// <summary>Opens the private game's popup on the page that suits a mode, and hands private games on to the older lobby.</summary>
public sealed class PrivateGameSetupController(SceneObject panel, PrivateGameJoinCreatePopupController popup) : Component
{
    public event Action<LobbySetup>? SetupLobbyForPrivateGame;

    /// <summary>Carries the code that was typed.</summary>
    public event Action<int>? OpenLobbyForPrivateGame;

    public void Show() => SetShown(true, Sounds.UIConfirm);

    public void Hide() => SetShown(false, Sounds.UINeutral);

    public void InitControllerByEvent(BoardType mode)
    {
        // Null means that this popup has no page for the mode. Single and public games are
        // expected here and stay silent; any other mode is logged as an error.
        PopupState? state = mode switch
        {
            BoardType.Private or BoardType.Couch_Mode => PopupState.JoinOrCreateGame,
            BoardType.Couch_Mode_Host => PopupState.CreateLocalGame,
            BoardType.Private_Mode_Host => PopupState.CreateOnlineGame,
            BoardType.Couch_Private_Join => PopupState.JoinLocalOrOnlineGame,
            _ => null,
        };
        if (state is { } opening)
        {
            // The popup ignores this while it is open, and also ignores CreateLocalGame.
            popup.Initialize(opening);
        }
        else if (mode is not (BoardType.Single or BoardType.Public))
        {
            Log.Error("InitControllerByEvent 'clickedBoardType not set");
        }
    }

    public void SetupMultiplayerLobby(LobbySetup setup) => SetupLobbyForPrivateGame?.Invoke(setup);

    public void OpenMultiplayerLobby(int code)
    {
        // Hidden directly and not through Hide, so no sound plays. The menu moves before listeners
        // get the code, which is 0 if none was usable.
        panel.Active = false;
        MainMenuController.MoveTo(UITransitionLocator.Id.MultiplayerLobby);
        OpenLobbyForPrivateGame?.Invoke(code);
    }

    protected override void OnCreate()
    {
        panel.Active = false;
        this.Listen<BoardType>(GameEvents.BoardSelectPlayButtonPressed, InitControllerByEvent);
        this.Listen<LobbySetup>(GameEvents.MPSetupLobbyPrivateGame, SetupMultiplayerLobby);
        this.Listen<int>(GameEvents.MPOpenLobbyPrivateGame, OpenMultiplayerLobby);
    }

    private void SetShown(bool isShown, string sound)
    {
        // The sound belongs to the change, so showing a shown panel stays silent.
        if (panel.Active != isShown)
        {
            MainController.SFX?.PlaySFX(sound);
            panel.Active = isShown;
        }
    }

    public sealed record LobbySetup(bool IsHost, string HostId, string MatchCode);
}
