namespace Qor.Morvex.Board;

/// <summary>An opening between two neighbouring rooms. A pawn that takes it hops to this object.</summary>
public sealed class RoomConnection(int roomA, int roomB) : BoardPart, IRoomConnection
{
    public int RoomA => roomA;

    public int RoomB => roomB;

    /// <summary>Whether the board has both rooms. Queries answer by id either way.</summary>
    public bool Valid { get; private set; }

    public RoomConnectionType GetConnectionType() => RoomConnectionType.DirectConnection;

    /// <summary>-1 for a room at neither end.</summary>
    public int GetOppositeRoom(int roomId) => roomId == roomA ? roomB : roomId == roomB ? roomA : -1;

    public void ConnectRooms() => Valid = Board.GetRoom(roomA) is not null && Board.GetRoom(roomB) is not null;

    protected override void OnCreate() => ConnectRooms();
}
