namespace Qor.Morvex.Board;

/// <summary>An opening between two neighbouring rooms. A pawn that takes it hops to this object.</summary>
public sealed class RoomConnection(int roomA, int roomB) : BoardPart, IRoomConnection
{
    public int RoomA => roomA;

    public int RoomB => roomB;

    public bool Valid => Board.GetRoom(roomA) is not null && Board.GetRoom(roomB) is not null;

    public RoomConnectionType GetConnectionType() => RoomConnectionType.DirectConnection;

    /// <summary>-1 for a room at neither end.</summary>
    public int GetOppositeRoom(int roomId) => roomId == roomA ? roomB : roomId == roomB ? roomA : -1;
}
