namespace Qor.Morvex;

// The numbers of an online game's move messages, by which a device notices repeats and gaps.
public sealed partial class MainController
{
    private static readonly Dictionary<int, int> s_PlayerMessageCounter = [];

    /// <summary>The number of the last message that this device sent.</summary>
    public static int MessageCounter { get; set; }

    public static int GetNextMessageId() => ++MessageCounter;

    public static void ResetMessageCounter()
    {
        MessageCounter = 0;
        s_PlayerMessageCounter.Clear();
    }

    public static void RecheckConnections() => GameController?.RecheckConnections();

    public static void OnReconnect()
    {
        Log.Error("ON RECONNECT");
        GameController?.OnReconnect();
    }

    /// <summary>Whether the message is new. It is not recorded until <see cref="SetMessageCounterForPlayer"/> says it was used.</summary>
    public static bool MessageReceived(int playerId, int messageId)
    {
        s_PlayerMessageCounter.TryAdd(playerId, 0);
        var last = s_PlayerMessageCounter[playerId];
        if (messageId <= last)
        {
            Log.Error($"Message already received for this player {messageId}, was {last}");
            return false;
        }

        if (messageId > last + 1)
        {
            Log.Info($"Message received out of sequence, should be {last + 1}, was {messageId}");
        }

        return true;
    }

    public static void SetMessageCounterForPlayer(int playerId, int id)
    {
        s_PlayerMessageCounter[playerId] = id;
        Log.Info($"message counter set for player {playerId} with value {id}");
    }

    public static int GetMessageCounterForPlayer(int playerId) => s_PlayerMessageCounter.GetValueOrDefault(playerId);

    /// <exception cref="KeyNotFoundException">Nothing has been received from the player.</exception>
    public static int GetLastOrderedMessageReceived(int playerId) => s_PlayerMessageCounter[playerId];
}
