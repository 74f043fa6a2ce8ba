/*
 * Names the lobby's texts by the keys under which Localiser.Translate looks them up, so code
 * passes these constants around and never the wording itself. A value has to match its entry in
 * the translations exactly, while a constant's name can change freely. As constants they are
 * compiled into whatever assembly uses them, so a changed value needs those rebuilt too.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string LobbyTitle = "Multiplayer/Multi_Lobby";
    /// <summary>
    /// Goes with the body below when the server times out. ShowMessage translates only the body, so
    /// OnDisconnected translates this one before passing it.
    /// </summary>
    public const string LobbyDisconnectTitle = "Switch/Lobby/DisconnectTitle";
    public const string LobbyDisconnectBody = "Switch/Lobby/DisconnectBody";
    /// <summary>
    /// Shown after the device has left the lobby, because a change of master ends it for everyone.
    /// </summary>
    public const string LobbyHostLeft = "Multiplayer/Host_left";
    public const string LobbyCreateFailed = "Multiplayer/Multiplayer_CreateRoomFailed";
    public const string LobbyFull = "Multiplayer/Lobby_Full";
    public const string LobbyEnterCode = "Multiplayer/Enter_code";
    public const string LobbyWrongCode = "Multiplayer/Fail_code";
    public const string LobbyOptionOn = "Multiplayer/Option_on";
    public const string LobbyOptionOff = "Multiplayer/Option_off";
    public const string LobbyTapReady = "Steam/Multiplayer/Tap_Ready";
    public const string LobbyInvitation = "Multiplayer/Pin_share_morvex";
    public const string LobbyRejoinQuestion = "Multiplayer/Rejoin_Game";
    public const string LobbyRejoining = "Multiplayer/Reconnect";
    /// <summary>
    /// A different entry from LobbyRejoinQuestion, whose key has another prefix.
    /// </summary>
    public const string LobbyRejoin = "Lobby/Rejoin";
    public const string LobbyCodeAccepted = "Lobby/CodeAccepted";
    /// <summary>
    /// Shown when the start arrives and this device has no board with the room's id; it leaves the
    /// room first.
    /// </summary>
    public const string LobbyUnknownBoard = "Lobby/UnknownBoard";
    public const string LobbyAIPlayer = "Lobby/AIPlayer";
    public const string LobbyUndecided = "Lobby/Undecided";
    public const string LobbyChoose = "Lobby/Choose";
    public const string LobbyAddAI = "Lobby/AddAI";
    public const string LobbyEmptySeat = "Lobby/EmptySeat";
    public const string LobbySearchTitle = "Lobby/SearchTitle";
    public const string LobbySearchText = "Lobby/SearchText";
    public const string LobbyCancel = "Lobby/Cancel";
    public const string LobbyCode = "Lobby/Code";
    public const string LobbyWaiting = "Lobby/Waiting";
    public const string LobbyChooseFirst = "Lobby/ChooseFirst";
    public const string LobbyWaitingForReady = "Lobby/WaitingForReady";
    public const string LobbyWaitingForHost = "Lobby/WaitingForHost";
    public const string LobbyStarting = "Lobby/Starting";
    public const string LobbyCodePlaceholder = "Lobby/CodePlaceholder";
    public const string LobbyYourName = "Lobby/YourName";
    public const string LobbyCreating = "Lobby/Creating";
    public const string LobbyShareTitle = "Lobby/ShareTitle";
    public const string LobbyShareText = "Lobby/ShareText";
    public const string LobbyCopyCode = "Lobby/CopyCode";
    public const string LobbyShare = "Lobby/Share";
    public const string LobbyGoTo = "Lobby/GoTo";
    public const string LobbyJoin = "Lobby/Join";
    public const string LobbyRemoteOrLocal = "Lobby/RemoteOrLocal";
    public const string LobbyFullGame = "Lobby/FullGame";
    public const string LobbyCompanion = "Lobby/Companion";
    public const string LobbyBadName = "Lobby/BadName";
}
