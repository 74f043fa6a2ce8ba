using System.Globalization;
using static Qor.Morvex.UI.BoardSelectController;
using PopupState = Qor.Morvex.Multiplayer.PrivateGameJoinCreatePopupController.UIState;

namespace Qor.Morvex.Multiplayer;

// The ways into a room that is known by a code. Its name is the code followed by the digit of its kind.
public sealed partial class RelayMultiplayerController
{
    private const string k_CreateErrorCode = "PMCx01";
    private const int k_LowestCode = 10_000;
    private const int k_CodeLimit = 99_999;

    private BoardType RoomKind => Mode is BoardType.Couch_Mode or BoardType.Couch_Mode_Host ? BoardType.Couch_Mode : BoardType.Private;

    public void CreatePrivateLobby() => Probe(RequestPrivateRoom, ifUnreachable: () =>
    {
        popup.Show(false);
        ShowMessage(MessageBoxNames.NoConnection, Terms.NoConnection, k_CreateErrorCode);
    });

    public void GoToPrivateLobby(int code)
    {
        Log.Info($"GoToPrivateLobby m_CurrentLobbyInformation.BoardType {Mode}");
        OnRoomCodeChanged(code);
        JoinByCode(RoomKind);
    }

    public void OnRoomCodeChanged(int code)
    {
        m_CurrentLobbyInformation.RoomCode = code.ToString(CultureInfo.InvariantCulture);
        view.SetRoomTitle(RoomKind, m_CurrentLobbyInformation.RoomCode);
    }

    private void OnGameSetupComplete()
    {
        if (Mode == BoardType.Public)
        {
            StartMatchMaking();
            return;
        }

        popup.Initialize(PopupState.JoinOrCreateGame);
        popup.Show(true);
    }

    private void OnGameSetupCompleteLandscape(RelayLobbySetupInformation setup)
    {
        (m_CurrentLobbyInformation.BoardId, Mode) = (setup.BoardId, setup.BoardType);
        switch (Mode)
        {
            case BoardType.Public:
                StartMatchMaking();
                break;
            case BoardType.Couch_Mode_Host when relay.IsMaster():
                Publish();
                JoinLobby();
                break;
            case BoardType.Couch_Mode_Host:
                ShowMessage(MessageBoxNames.NoConnection, Terms.NoConnection, k_CreateErrorCode);
                ExitLobby();
                break;
            case BoardType.Private_Mode_Host:
                popup.Initialize(PopupState.CreateOnlineGame);
                break;
            default:
                // A guest plays on the host's board.
                boards.ShowBoardSelect(false);
                popup.Initialize(PopupState.EnterPasscode);
                break;
        }
    }

    private void InitCouchMode(PopupState state)
    {
        Mode = state == PopupState.CreateLocalGame ? BoardType.Couch_Mode_Host : BoardType.Couch_Mode;
        if (IsCouchHost)
        {
            CreatePrivateLobby();
        }
    }

    private void GenerateRoomCode()
    {
        Log.Info("Generate room code");
        var code = Chance.Range(k_LowestCode, k_CodeLimit);
        OnRoomCodeChanged(code);
        popup.HandleRoomCodeGenerated(code);
    }

    private void RequestPrivateRoom()
    {
        GenerateRoomCode();

        // A couch host is a member without a seat.
        var places = IsCouchHost ? FullTable + 1 : FullTable;
        var result = relay.CreatePrivateRoom(places, (int)RoomKind, m_CurrentLobbyInformation.RoomCode);
        if (!WasSent(result, RequestPrivateRoom) && m_WhenConnected is null)
        {
            popup.OnFailToCreateLobby();
        }
    }

    /// <summary>The code is shown only now that the room exists: until then it may turn out to be taken.</summary>
    private void LobbySetupComplete()
    {
        Log.Info($"LobbySetupComplete {Mode}");
        if (!IsCouchHost)
        {
            boards.ShowBoardSelect(false);
            popup.OnLobbyCreatedSuccessfully();
            popup.OnCreateLobbySuccess();
        }
    }

    private void OnCreateLobbyCancelled() => OnGameSearchCancelled();

    private void OnCreateRoomFailed(short code, string message)
    {
        if (OwnWordsFor(code) is not null)
        {
            TurnAway(code, message);
        }
        else if (Mode == BoardType.Public)
        {
            ExitLobby();
            ShowMessage(MessageBoxNames.Generic, Terms.LobbyCreateFailed);
        }
        else if (code == RoomErrors.RoomAlreadyExists)
        {
            RequestPrivateRoom();
        }
        else
        {
            popup.OnFailToCreateLobby();
        }
    }

    private void GoToCreatedPrivateLobby()
    {
        if (relay.IsInRoom())
        {
            MainController.SFX?.PlaySFX(Sounds.UIConfirm);
            JoinLobby();
        }
    }

    private string RoomNameFor(BoardType kind) => m_CurrentLobbyInformation.RoomCode + ((int)kind).ToString(CultureInfo.InvariantCulture);

    private void JoinByCode(BoardType kind)
    {
        m_CurrentLobbyInformation.MatchmakingRoomCode = RoomNameFor(kind);
        WasSent(relay.JoinPrivateRoom(m_CurrentLobbyInformation.MatchmakingRoomCode), () => JoinByCode(kind));
    }

    private void OnRelayJoinRoomFailedCB(short code, string message)
    {
        Log.Info($"OnRelayJoinRoomFailedCB {message} / {code} / {Mode}");
        if (code == RoomErrors.RoomDoesNotExist && m_CurrentLobbyInformation.MatchmakingRoomCode != RoomNameFor(BoardType.Couch_Mode))
        {
            Log.Info("Trying again??");
            JoinByCode(BoardType.Couch_Mode);
        }
        else if (code == RoomErrors.RoomDoesNotExist)
        {
            popup.OnJoinPasscodeFailure();
        }
        else if (code is RoomErrors.RoomFull or RoomErrors.RoomClosed)
        {
            // No other code will do, so this is said until the player has read it, and not only for as long as a slip of the finger.
            // A table closes when its lobby is full and its game about to begin, or once the game is under way.
            ShowMessage(MessageBoxNames.Generic, code == RoomErrors.RoomFull ? Terms.LobbyFull : Terms.LobbyGameBegun);
        }
        else if (popup.IsPopupShowing)
        {
            // Once too many codes have been tried the server refuses a right one too, so it is not called wrong. A refusal that
            // comes with no code being tried is a return to a game's room, which the game's own watch answers.
            TurnAway(code, message);
        }
    }
}
