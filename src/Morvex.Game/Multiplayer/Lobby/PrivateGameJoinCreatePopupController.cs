namespace Qor.Morvex.Multiplayer;

/// <summary>The popup in which a private or couch game is created, or joined by its code.</summary>
public sealed class PrivateGameJoinCreatePopupController : Component
{
    public enum UIState
    {
        None,
        JoinOrCreateGame,
        SharePasscode,
        EnterPasscode,
        SuccessfulPasscode,
        IncorrectPasscode,
        CreateLocalGame,
        CreateOnlineGame,
        JoinLocalOrOnlineGame,
        UseRemoteOrLocal,
        LobbyFull,
        FailToCreateLobby,
    }

    public static int GeneratedPasscode { get; set; }
}
