using System.Threading.Channels;

namespace Morvex.Net;

/// <summary>
/// One device's client of the room service. It belongs to one thread: its state follows the server, and its events are raised,
/// only inside <see cref="Pump"/>.
/// </summary>
public sealed partial class RoomClient(ITransport transport)
{
    private Channel<string>? m_Link;
    private bool m_IsWelcomed;
    private bool m_OwesDisconnectNotice;
    private RoomRequest? m_Attempt;
    private RoomRequest.Rejoin? m_Ticket;

    public RoomClientState State { get; private set; }

    public string GameVersion { get; set; } = "";

    /// <summary>How long a connection outlives the last <see cref="Pump"/>. Read when a connection starts.</summary>
    public TimeSpan KeepAliveInBackground { get; set; } = TimeSpan.FromMinutes(1);

    /// <summary>The token of the device's backend login, told to the server now and on every connection; null before a login.</summary>
    public string? Credential
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                Send(new RoomRequest.Identify(value));
            }
        }
    }

    /// <summary>While false, what arrives waits.</summary>
    public bool IsMessageQueueRunning { get; set; } = true;

    /// <summary>Switching it on drops the connection, and only <see cref="Connect"/> or switching it off allows another.</summary>
    public bool OfflineMode
    {
        get;
        set
        {
            field = value;
            if (value)
            {
                Disconnect();
            }
        }
    }

    public bool IsConnectedAndReady => State is RoomClientState.Ready or RoomClientState.InRoom;

    public RoomMember LocalMember { get; } = new();

    /// <summary>Null outside a room.</summary>
    public RoomState? Room { get; private set; }

    public bool IsMaster => Room?.MasterNumber == LocalMember.Number;

    public bool Connect()
    {
        OfflineMode = false;
        return Open(RoomClientState.Connecting);
    }

    /// <summary>
    /// Starts back to the room that the last connection was in: on a new connection, or on this one when the room has turned the
    /// return away for the moment. False when there is no room to go back to, or the client is on its way or in a room.
    /// </summary>
    public bool ReconnectAndRejoin()
    {
        if (m_Ticket is not { } ticket || OfflineMode)
        {
            return false;
        }
        if (State == RoomClientState.Ready)
        {
            if (!Send(ticket))
            {
                return false;
            }
        }
        else if (Open(RoomClientState.Reconnecting))
        {
            Send(ticket);
        }
        else
        {
            return false;
        }
        (m_Attempt, State) = (ticket, RoomClientState.Reconnecting);
        return true;
    }

    /// <summary>What was sent before still goes out. A place in a room is held as after any drop: leave first to give it up.</summary>
    public void Disconnect()
    {
        m_OwesDisconnectNotice |= m_Link is not null;
        Close();
    }

    public RoomRequestResult CreateRoom(string? name, RoomOptions options) => Enter(new RoomRequest.Create(name, options));

    public RoomRequestResult JoinRoom(string name) => Enter(new RoomRequest.Join(name));

    public RoomRequestResult JoinRandomRoom(Dictionary<string, object?> listed, int maxPlayers, MatchmakingMode mode) =>
        Enter(new RoomRequest.JoinRandom(listed, maxPlayers, mode));

    public bool RejoinRoom(string name) => m_Ticket?.Name == name && Enter(m_Ticket) == RoomRequestResult.SENT;

    public void LeaveRoom()
    {
        if (SendInRoom(new RoomRequest.Leave()))
        {
            m_Ticket = null;
            StepOut(RoomClientState.Leaving);
        }
    }

    /// <summary>False when the event could not be sent.</summary>
    public bool RaiseEvent(byte code, object? payload, int[]? targets = null) =>
        code <= RoomEvent.MaxCode && SendInRoom(new RoomRequest.Raise(code, payload, targets));

    /// <summary>
    /// <see cref="Room"/> shows the new value only when the server has put the write in the room's order. False when it could not be
    /// sent, or this client is not the master, whose alone the room's properties are.
    /// </summary>
    public bool SetRoomProperty(string key, object? value) => IsMaster && Send(new RoomRequest.SetProperties(new() { [key] = value }));

    /// <summary><see cref="Room"/> shows the new flags at once. Only the master may set them.</summary>
    public void SetRoomFlags(bool? isOpen = null, bool? isVisible = null)
    {
        if (Room is { } room && IsMaster && Send(new RoomRequest.SetFlags(isOpen, isVisible)))
        {
            m_UnconfirmedFlagWrites++;
            (room.IsOpen, room.IsVisible) = (isOpen ?? room.IsOpen, isVisible ?? room.IsVisible);
        }
    }

    public void SetNickname(string nickname)
    {
        LocalMember.Nickname = nickname[..Math.Min(nickname.Length, RoomMember.MaxNicknameLength)];
        Send(new RoomRequest.Describe(LocalMember.Nickname, []));
    }

    public void SetMemberProperty(string key, object? value)
    {
        var change = new Dictionary<string, object?> { [key] = value };
        LocalMember.Properties.Apply(change);
        Send(new RoomRequest.Describe(LocalMember.Nickname, change));
    }

    private bool Open(RoomClientState state)
    {
        if (m_Link is not null)
        {
            return false;
        }
        (m_Link, m_IsWelcomed, State) = (transport.OpenLink(KeepAliveInBackground), false, state);
        Send(new RoomRequest.Hello(GameVersion));
        if (Credential is { } credential)
        {
            Send(new RoomRequest.Identify(credential));
        }
        Send(new RoomRequest.Describe(LocalMember.Nickname, LocalMember.Properties));
        return true;
    }

    private void Close()
    {
        m_Link?.Writer.TryComplete();
        m_Link = null;
        StepOut(RoomClientState.Disconnected);
    }

    private void StepOut(RoomClientState state) => (State, Room, LocalMember.Number, m_UnconfirmedFlagWrites) = (state, null, 0, 0);

    private RoomRequestResult Enter(RoomRequest attempt)
    {
        if (State != RoomClientState.Ready)
        {
            return State == RoomClientState.InRoom ? RoomRequestResult.FAILED_STILL_IN_ROOM : RoomRequestResult.FAILED_NOT_ON_MASTER_SERVER;
        }
        if (!Send(attempt))
        {
            return RoomRequestResult.FAILED_SERVICE_ERROR;
        }
        (m_Attempt, State) = (attempt, RoomClientState.Joining);
        return RoomRequestResult.SENT;
    }

    private bool SendInRoom(RoomRequest request) => Room is not null && Send(request);

    private bool Send(RoomRequest request) =>
        m_Link is not null && Wire.Write(request) is { Length: <= Wire.MaxRequestLength } text && m_Link.Writer.TryWrite(text);
}
