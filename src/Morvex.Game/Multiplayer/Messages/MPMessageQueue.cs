namespace Qor.Morvex.Multiplayer;

/// <summary>
/// The other players' moves, from their arrival until an action takes them. It outlasts scenes, so what arrives during a load is kept.
/// What it admits depends on the order of the room's events alone, never on how far this device has played: all devices agree on it.
/// </summary>
public sealed partial class MPMessageQueue(RelayManager relay) : Component
{
    /// <summary>How far ahead of a missing move a later one is kept, and how many moves one request may have repeated.</summary>
    public const int MaxGap = 64;

    private const string Rule = "---------------------------------------------------";

    private readonly List<MPMessage> m_MessageQueue = [];

    // For each player, the number up to which no move is missing.
    private readonly Dictionary<int, int> m_LastInOrder = [];
    private int m_LocalPlayerId = -1;
    private string? m_HostUserId;

    /// <summary>Whether the event being reported comes from the member who started the game.</summary>
    public bool IsSentByHost => relay.Sender is { } sender ? sender.UserId == m_HostUserId : LegacyBackendManager.IsSentByChallenger;

    private static GameSettings Settings => MainController.GameSettings;

    private string? SenderUserId => relay.Sender?.UserId ?? LegacyBackendManager.Sender;

    /// <summary>Whether the event being reported comes from the member in that seat. A couch host has no seat, and goes by -1.</summary>
    public bool IsSentBy(int playerId) => playerId == -1
        ? Settings.IsCouchMode && IsSentByHost
        : SenderUserId is { } sender && playerId == Settings.GetPlayerByNetworkId(sender);

    /// <summary>Forgets the last game. Call it as the next one starts, in its room.</summary>
    public void ResetQueue()
    {
        (m_LocalPlayerId, m_HostUserId, IsCutOff) = (-1, relay.Client.Room?.Master.UserId, false);
        m_MessageQueue.Clear();
        m_LastInOrder.Clear();
        m_Departed.Clear();
        m_GivenUpBy.Clear();
        m_HintCards.Clear();
        ForgetUnconfirmed();
    }

    public void SetLocalPlayerId(int playerId)
    {
        m_LocalPlayerId = playerId;
        Log.Info($"MPMessageQueue::SetLocalPlayerId Id: {playerId}");
    }

    public void OnGameMessageReceived(object? payload)
    {
        if (!MessageJson.TryRead<MPMessage>(payload as string, out var sent))
        {
            return;
        }

        var playerId = CharacterController.LocaliseCharacterId(sent.m_PlayerId);
        if (playerId <= 0 || !IsSentBy(playerId))
        {
            Log.Warning($"Dropped a move for player {playerId} from another member.");
        }
        else if (playerId == m_LocalPlayerId)
        {
            Confirm(payload);
        }
        else if (HasDeparted(playerId))
        {
            MainController.Players?.SendNotInGame(playerId);
        }
        else if (MainController.MessageReceived(playerId, sent.m_MessageId))
        {
            Enqueue(sent with { m_PlayerId = playerId });
        }
    }

    /// <summary>The player's next move, if it has arrived. A later one never stands in for it.</summary>
    public MPMessage? PeekMsg(int playerId) => Find(playerId, MainController.GetMessageCounterForPlayer(playerId) + 1);

    /// <summary>Takes the player's next move, if it has arrived and is of this type.</summary>
    public MPMessage? PollForMsg(int playerId, string nodeType)
    {
        if (PeekMsg(playerId) is not { } message || message.m_NodeType != nodeType)
        {
            return null;
        }

        m_MessageQueue.Remove(message);
        MainController.SetMessageCounterForPlayer(playerId, message.m_MessageId);
        return message;
    }

    /// <summary>Without the moves' data, which names the cards that were shown.</summary>
    public void DumpQueue()
    {
        var moves = m_MessageQueue.SelectMany(message => new[] { $"player {message.m_PlayerId} node {message.m_NodeType}", Rule });
        Array.ForEach([Rule, "Dumping messages", Rule, .. moves, Rule, "End dumping messages", Rule], line => Log.Info(line));
    }

    protected override void OnCreate()
    {
        this.Listen(GameEvents.GameMsgReceived, OnGameMessageReceived);
        this.Listen(GameEvents.StatusMsgReceived, OnStatusMessageReceived);
        relay.OnJoinedRoomCB += RepeatUnconfirmed;
        relay.OnWriteDeniedCB += OnWriteDenied;
        relay.OnPlayerEnteredRoomCB += OnMemberCameOrWent;
        relay.OnPlayerLeftRoomCB += OnMemberCameOrWent;
    }

    protected override void OnDestroy()
    {
        relay.OnJoinedRoomCB -= RepeatUnconfirmed;
        relay.OnWriteDeniedCB -= OnWriteDenied;
        relay.OnPlayerEnteredRoomCB -= OnMemberCameOrWent;
        relay.OnPlayerLeftRoomCB -= OnMemberCameOrWent;
    }

    private MPMessage? Find(int playerId, int messageId) =>
        m_MessageQueue.Find(message => message.m_PlayerId == playerId && message.m_MessageId == messageId);

    private void Enqueue(MPMessage message)
    {
        var (playerId, last) = (message.m_PlayerId, m_LastInOrder.GetValueOrDefault(message.m_PlayerId));
        if (Find(playerId, message.m_MessageId) is not null)
        {
            Log.Info("Message already in queue");
            return;
        }

        if (message.m_MessageId <= last + MaxGap)
        {
            Log.Info("Message added to queue");
            m_MessageQueue.Add(message);
        }

        while (Find(playerId, last + 1) is not null)
        {
            m_LastInOrder[playerId] = ++last;
        }

        if (last < message.m_MessageId)
        {
            MainController.RecheckConnections();
        }
    }
}
