namespace Morvex.Net;

// What the server says, applied to the client's copy of the room and passed on to its listeners.
public sealed partial class RoomClient
{
    private int m_UnconfirmedFlagWrites;

    public event Action? Connected;

    /// <summary>The client may enter a room: it has connected, or left one.</summary>
    public event Action? BecameReady;

    /// <summary>With the cause and, for the log, what is known about it.</summary>
    public event Action<DisconnectCause, string>? Disconnected;

    public event Action? JoinedRoom;

    public event Action? LeftRoom;

    public event Action<short, string>? CreateRoomFailed;

    public event Action<short, string>? JoinRoomFailed;

    public event Action<short, string>? JoinRandomFailed;

    /// <summary>A newcomer, or a dropped member who is back.</summary>
    public event Action<RoomMember>? MemberEntered;

    public event Action<RoomMember>? MemberDropped;

    /// <summary>The member has left, or has stayed away too long.</summary>
    public event Action<RoomMember>? MemberLeft;

    public event Action<RoomMember, Dictionary<string, object?>>? MemberPropertiesChanged;

    public event Action<RoomMember>? MasterSwitched;

    /// <summary>With the member who wrote them.</summary>
    public event Action<RoomMember, Dictionary<string, object?>>? RoomPropertiesChanged;

    public event Action<RoomEvent>? EventReceived;

    /// <summary>The server turned down a write in the room, with a code and why. Nothing has changed.</summary>
    public event Action<short, string>? WriteDenied;

    /// <summary>Applies and reports everything that has arrived. A listener may call back into the client.</summary>
    public void Pump()
    {
        if (m_OwesDisconnectNotice)
        {
            m_OwesDisconnectNotice = false;
            Disconnected?.Invoke(DisconnectCause.ClientRequest, "");
        }
        while (IsMessageQueueRunning && m_Link is not null && m_Link.Reader.TryRead(out var text))
        {
            if (Wire.TryRead<RoomNotice>(text, out var notice))
            {
                Handle(notice);
            }
            else
            {
                Lose(DisconnectCause.ConnectionLost, "The server sent a message that this version cannot read.");
            }
        }
        if (IsMessageQueueRunning && m_Link?.Reader.Completion is { IsCompleted: true } end)
        {
            var error = end.Exception?.InnerException;
            var cause = error is TimeoutException ? DisconnectCause.ServerTimeout : DisconnectCause.ConnectionLost;
            Lose(m_IsWelcomed ? cause : DisconnectCause.Unreachable, error?.Message ?? "");
        }
    }

    private void Lose(DisconnectCause cause, string detail)
    {
        Close();
        Disconnected?.Invoke(cause, detail);
    }

    private void Handle(RoomNotice notice)
    {
        switch (notice)
        {
            case RoomNotice.Welcome welcome:
                OnWelcome(welcome);
                break;
            case RoomNotice.Dismissed dismissed:
                Lose(DisconnectCause.Dismissed, dismissed.Reason);
                break;
            case RoomNotice.Refused refused:
                OnRefused(refused);
                break;
            case RoomNotice.Joined joined:
                OnJoined(joined);
                break;
            case RoomNotice.Denied denied:
                WriteDenied?.Invoke(denied.Code, denied.Reason);
                break;
            case RoomNotice.Left:
                State = RoomClientState.Ready;
                LeftRoom?.Invoke();
                AnnounceIfReady();
                break;
            case var _ when Room is { } room:
                HandleInRoom(notice, room);
                break;
        }
    }

    private void OnWelcome(RoomNotice.Welcome welcome)
    {
        m_IsWelcomed = true;
        if (State == RoomClientState.Connecting)
        {
            (LocalMember.UserId, State) = (welcome.UserId, RoomClientState.Ready);
        }
        Connected?.Invoke();
        AnnounceIfReady();
    }

    private void OnRefused(RoomNotice.Refused refused)
    {
        var wasReconnecting = State == RoomClientState.Reconnecting;
        State = RoomClientState.Ready;
        if (m_Attempt is RoomRequest.Rejoin && !IsForTheMoment(refused.Code))
        {
            m_Ticket = null;
        }
        var failed = m_Attempt switch
        {
            RoomRequest.Create => CreateRoomFailed,
            RoomRequest.JoinRandom => JoinRandomFailed,
            _ => JoinRoomFailed,
        };
        failed?.Invoke(refused.Code, refused.Message);
        if (wasReconnecting)
        {
            AnnounceIfReady();
        }
    }

    // The place is still held: the room keeps all that it can for another member who is away, or the household has sent its fill.
    private static bool IsForTheMoment(short code) => code is RoomErrors.KeepingPlace or RoomErrors.TooMuchSent;

    private void OnJoined(RoomNotice.Joined joined)
    {
        (LocalMember.Number, LocalMember.UserId) = (joined.Number, joined.Room.Members[joined.Number].UserId);
        joined.Room.Members[joined.Number] = LocalMember;
        (Room, State, m_Ticket) = (joined.Room, RoomClientState.InRoom, new(joined.Room.Name, joined.RejoinToken, joined.LastEvent));
        JoinedRoom?.Invoke();
    }

    private void AnnounceIfReady()
    {
        if (State == RoomClientState.Ready)
        {
            BecameReady?.Invoke();
        }
    }

    // After a return the room's copy is as it was when the client last heard it, and the notices it missed follow in order.
    private void HandleInRoom(RoomNotice notice, RoomState room)
    {
        m_Ticket = m_Ticket is null || notice.Serial == 0 ? m_Ticket : m_Ticket with { LastEvent = notice.Serial };
        switch (notice)
        {
            case RoomNotice.Raised raised:
                EventReceived?.Invoke(new RoomEvent(raised.Code, raised.Payload, room.Members[raised.Sender], raised.IsTargeted));
                break;
            case RoomNotice.PropertiesChanged changed:
                room.Properties.Apply(changed.Changes);
                RoomPropertiesChanged?.Invoke(room.Members[changed.Sender], changed.Changes);
                break;
            case RoomNotice.FlagsChanged flags:
                OnFlagsChanged(flags, room);
                break;
            case RoomNotice.MemberEntered(var member):
                room.Members[member.Number] = member;
                MemberEntered?.Invoke(member);
                break;
            case RoomNotice.MemberDropped(var number):
                room.Members[number].IsInactive = true;
                MemberDropped?.Invoke(room.Members[number]);
                break;
            case RoomNotice.MemberChanged changed:
                OnMemberChanged(changed, room.Members[changed.Number]);
                break;
            case RoomNotice.MemberLeft left:
                OnMemberLeft(left, room);
                break;
            case RoomNotice.MasterChanged(var master):
                room.MasterNumber = master;
                MasterSwitched?.Invoke(room.Master);
                break;
        }
    }

    // While a write of ours is on its way, older news must not undo what the caller has been shown.
    private void OnFlagsChanged(RoomNotice.FlagsChanged flags, RoomState room)
    {
        m_UnconfirmedFlagWrites -= flags.Sender == LocalMember.Number ? 1 : 0;
        if (m_UnconfirmedFlagWrites == 0)
        {
            (room.IsOpen, room.IsVisible) = (flags.IsOpen, flags.IsVisible);
        }
    }

    private void OnMemberChanged(RoomNotice.MemberChanged changed, RoomMember member)
    {
        if (member != LocalMember)
        {
            member.Nickname = changed.Nickname;
            member.Properties.Apply(changed.Changes);
        }
        if (changed.Changes.Count > 0)
        {
            MemberPropertiesChanged?.Invoke(member, changed.Changes);
        }
    }

    private void OnMemberLeft(RoomNotice.MemberLeft left, RoomState room)
    {
        var (member, wasMaster) = (room.Members[left.Number], room.MasterNumber == left.Number);
        room.Members.Remove(left.Number);
        room.MasterNumber = left.Master;
        MemberLeft?.Invoke(member);
        if (wasMaster && Room == room)
        {
            MasterSwitched?.Invoke(room.Master);
        }
    }
}
