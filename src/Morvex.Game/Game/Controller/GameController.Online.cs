using static Qor.Morvex.Multiplayer.MPStatusMessage;

namespace Qor.Morvex;

// What the other devices of an online game get to hear from this one.
public sealed partial class GameController
{
    private const string ResultValuesProperty = "MULTIPLAYER_SCORES";
    private const string AlreadyProcessed = "ALREADY_PROCESSED";

    private static readonly string[] s_ResultValueKeys =
        [PrefKeys.PlayerMatchWin3, PrefKeys.PlayerMatchSurvive3, PrefKeys.PlayerMatchWin6, PrefKeys.PlayerMatchSurvive6];

    private readonly Queue<Callback> m_actionsToExecuteOnReconnect = [];

    /// <summary>Null unless this device shares its game with a room.</summary>
    private static MPMessageQueue? SharedQueue =>
        Settings.IsOnlineMultiplayerGame && MainController.MPMessageQueue is { IsCutOff: false } queue ? queue : null;

    public static string GetMPMessageNodeType(int nodeId)
    {
        if (RemoteMoves.ActionOfNode(nodeId) is { } action)
        {
            return RemoteMoves.NameOf(action);
        }

        Log.Error($"Unhandled nodeId in GetMPMessageNodeType: {nodeId}");
        return "";
    }

    /// <summary>Numbers the move, and keeps its text for a peer that asks for it again.</summary>
    public static string MakeMPGameMsgString(Node.ActionRequestData request)
    {
        // Dice do not travel: every device draws them for itself.
        var data = request.move is null or int[]? MessageJson.Empty : MessageJson.Write(request.move);
        var message = new MPMessage(
            request.nodeId, GetMPMessageNodeType(request.nodeId), request.playerId, MainController.GetNextMessageId(), data);
        Log.Info($"Message ID sent {message.m_MessageId}");
        var text = MessageJson.Write(message);
        LegacyBackendManager.SaveGameMessage(text);
        return text;
    }

    /// <summary>
    /// Takes the older backend's answer to a move. An error ends the game, unless it only says that the move was a repeat.
    /// </summary>
    public static void OnMPGameMessageEventResponse(bool hasErrors, IReadOnlyDictionary<string, string> errors)
    {
        Log.Info("OnMPGameMessageEventResponse");
        if (hasErrors && errors.GetValueOrDefault("requestId") == AlreadyProcessed)
        {
            Log.Info("ALREADY_PROCESSED GS error, ignoring");
        }
        else if (hasErrors)
        {
            Log.Error($"The backend refused a move: {string.Join(", ", errors)}");
            var (title, text) = (Localiser.Translate(Terms.Disconnected), Localiser.Translate(Terms.DisconnectedNoNetwork));
            var box = MessageBoxController.Instance.ShowMessageBox(MessageBoxNames.Generic, text, title);
            box?.OnButtonClicked += OnMPMessageBoxPressed;
            Clock.Scale = 0;
        }
    }

    /// <summary>Lets the moves count that were held while they could not be sent.</summary>
    public void OnReconnect()
    {
        while (m_actionsToExecuteOnReconnect.TryDequeue(out var record))
        {
            record();
        }
    }

    /// <summary>In an online game, tells the other players that this one has quit.</summary>
    public void PlayerQuitFromGame()
    {
        Log.Info($"PlayerQuitFromGame: online {Settings.IsOnlineMultiplayerGame}, private {Settings.IsPrivateGame}");
        if (SharedQueue is not null)
        {
            FromLocalPlayer(MESSAGE_TYPE.ePLAYER_QUIT).Send();
        }
    }

    private static void OnMPMessageBoxPressed(MessageBox box, string buttonName)
    {
        box.OnButtonClicked -= OnMPMessageBoxPressed;
        Clock.Scale = 1;
        MainController.QuitInGame();
    }

    private static void RequestMultiplayerResultValues() =>
        MainController.BackendManager?.Request(BackendApi.GetProperty, new(ResultValuesProperty), values =>
        {
            foreach (var key in s_ResultValueKeys.TakeWhile(values.ContainsKey))
            {
                PlayerPrefsWrapper.SetInt(key, values[key]);
            }
        });

    /// <summary>Records a legal request. The local player's goes to the room first, and is held for as long as it cannot.</summary>
    private void SendAndRecord(PlayerState player, int actionId, object? move)
    {
        if (player.PlayerId == Settings.GetLocalPlayerId() && SharedQueue is { } queue)
        {
            var text = MakeMPGameMsgString(new(player.PlayerId, actionId, move));
            if (!queue.SendInOrder(new((int)RelayManager.NetworkEventMessages.MP_GAME_MSG, text)))
            {
                Log.Error($"Event failed to be sent : move {MainController.MessageCounter}");
                m_actionsToExecuteOnReconnect.Enqueue(() => player.SetRequestedAction(actionId, move));
                return;
            }
        }

        player.SetRequestedAction(actionId, move);
    }
}
