using System.Globalization;

namespace Qor.Morvex.Multiplayer;

public sealed partial class RelayManager
{
    public const string NumOfPlayersKey = "numOfPlayers";
    public const string BoardTypeKey = "boardType";
    public const string CodeKey = "code";

    private const int k_PublicBoardType = 1;
    private const int k_PlayerTtlMs = 30_000;

    private RoomState Room => Client.Room ?? throw new InvalidOperationException("The device is in no room.");

    public RoomRequestResult JoinPublicRoom(int playerCount, MatchmakingMode mode)
    {
        Log.Warning($"RelayManager::JoinPublicRoom. Expected player count: {playerCount}");
        return Client.JoinRandomRoom(PublicProperties(playerCount), playerCount, mode);
    }

    public RoomRequestResult CreatePublicRoom(int playerCount)
    {
        Log.Warning($"RelayManager::CreatePublicRoom. Expected player count: {playerCount}");
        var properties = PublicProperties(playerCount);
        return Client.CreateRoom(name: null, new RoomOptions(playerCount, properties, Listed: [.. properties.Keys], k_PlayerTtlMs));
    }

    /// <summary>The room's name is the code followed by the game mode.</summary>
    public RoomRequestResult CreatePrivateRoom(int maxPlayers, int gameMode, string roomCode)
    {
        Log.Info("RelayManager::CreatePrivateRoom");
        var options = new RoomOptions(maxPlayers, new() { [CodeKey] = roomCode, [BoardTypeKey] = gameMode }, Listed: [], k_PlayerTtlMs);
        return Client.CreateRoom(roomCode + gameMode.ToString(CultureInfo.InvariantCulture), options);
    }

    public RoomRequestResult JoinPrivateRoom(string roomName)
    {
        Log.Info("RelayManager::JoinPrivateRoom");
        return Client.JoinRoom(roomName);
    }

    public bool RejoinRoom(string roomName)
    {
        Log.Info("RelayManager::RejoinRoom");
        return Client.RejoinRoom(roomName);
    }

    /// <summary>Leaves for good, whatever the flag says.</summary>
    public void LeaveRoom(bool becomeInactive = false) => Client.LeaveRoom();

    /// <summary>Gives up the place in a room, if there is one, and then the connection.</summary>
    public void LeaveAndDisconnect()
    {
        if (Client.State == RoomClientState.InRoom)
        {
            LeaveRoom();
        }

        if (!IsDisconnected())
        {
            Disconnect();
        }
    }

    public bool IsInRoom() => Client.Room is not null;

    public void SetRoomOpen(bool isOpen)
    {
        if (Client.Room?.IsOpen == !isOpen)
        {
            Log.Info($"Room set to {(isOpen ? "open" : "closed")}");
            Client.SetRoomFlags(isOpen: isOpen);
        }
    }

    public void SetRoomVisible(bool isVisible)
    {
        if (Client.Room?.IsVisible == !isVisible)
        {
            Log.Info($"Room set to {(isVisible ? "visible" : "invisible")}");
            Client.SetRoomFlags(isVisible: isVisible);
        }
    }

    public bool IsRoomLocked()
    {
        var isLocked = Client.Room is { IsOpen: false };
        Log.Info($"Check if room is locked? {isLocked}");
        return isLocked;
    }

    /// <summary>An int, a bool or a text. It can be read back only once <see cref="OnPropertyChangeReceived"/> has told of it.</summary>
    public void SetRoomProperty(string name, object value) => Client.SetRoomProperty(name, value);

    /// <summary>Any member may have written it, so check its type.</summary>
    public object? GetRoomProperty(string name)
    {
        var value = Client.Room?.Properties.GetValueOrDefault(name);
        if (value is null && IsInRoom())
        {
            Log.Warning($"Room Property not found: {name}");
        }
        return value;
    }

    public IReadOnlyDictionary<string, object?> GetAllRoomProperties() => Room.Properties;

    public string? GetCurrentRoomName() => Client.Room?.Name;

    public string GetRoomName() => Room.Name;

    public IReadOnlyDictionary<int, RoomMember> GetPlayersInRoom() => Room.Members;

    public int GetNumPlayersInRoom() => Room.Members.Count;

    public int GetActiveNumPlayersInRoom() => Room.Members.Values.Count(member => !member.IsInactive);

    public bool IsMaster() => Client.IsMaster;

    public string GetMasterUserId() => Client.Room?.Master.UserId ?? "RoomIsNull:NoMaster";

    /// <summary>
    /// Nobody is granted this: the service keeps the role with the master while it is in the room, present or with its place held,
    /// and names the heir itself once the master has left. So this only tells the log how things stand.
    /// </summary>
    public void SetAsMasterClient()
    {
        if (!IsInRoom())
        {
            Log.Info("ERROR - SwitchMasterClient called when not in a room");
        }
        else if (IsMaster())
        {
            Log.Info("WARNING - Called SetMasterClient when we are already the MC");
        }
        else
        {
            Log.Info("ERROR - SwitchMasterClient can't switch MC: the service keeps the role with the master");
        }
    }

    public RoomMember GetLocalPlayer() => Client.LocalMember;

    public string GetLocalPlayerUserId() => Client.LocalMember.UserId;

    /// <summary>Holds on this device alone, until the service issues the next id.</summary>
    public void SetLocalPlayerUserId(string userId) => Client.LocalMember.UserId = userId;

    public void SetPlayerRelayName(string name) => Client.SetNickname(name);

    public string GetPlayerRelayName() => Client.LocalMember.Nickname;

    public void SetPlayerCustomProperty(string key, string value) => Client.SetMemberProperty(key, value);

    private static Dictionary<string, object?> PublicProperties(int playerCount) =>
        new() { [NumOfPlayersKey] = playerCount, [BoardTypeKey] = k_PublicBoardType };
}
