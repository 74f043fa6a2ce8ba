/*
 * Collects the connections once, on creation, and answers queries from that array; before then
 * they find nothing.
 */
namespace Qor.Morvex.Board;

/// <summary>The direct room connections below its object.</summary>
public sealed class RoomConnectionController : Component
{
    private RoomConnection[] m_Connections = [];

    /// <summary>
    /// Appends without clearing the caller's list.
    /// </summary>
    public void GetConnectionsToRoom(List<RoomConnection> connections, int roomId) =>
        connections.AddRange(m_Connections.Where(connection => connection.RoomA == roomId || connection.RoomB == roomId));

    /// <summary>
    /// Direction does not matter: a connection from 1 to 2 also answers for 2 and 1.
    /// </summary>
    public RoomConnection? GetDirectConnection(int roomId1, int roomId2) =>
        Array.Find(m_Connections, each => (each.RoomA, each.RoomB) == (roomId1, roomId2) || (each.RoomA, each.RoomB) == (roomId2, roomId1));

    protected override void OnCreate() => m_Connections = [.. Object.AllBelow<RoomConnection>()];
}
