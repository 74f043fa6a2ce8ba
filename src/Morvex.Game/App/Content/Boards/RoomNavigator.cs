namespace Qor.Morvex;

/// <summary>A table of the rooms that lie in each direction from a room, for steering across a board with a gamepad.</summary>
public sealed class RoomNavigator : Component
{
    public IReadOnlyList<roomNode> m_RoomList { get; init; } = [];

    public readonly record struct roomNode(int roomId, roomDirections[] m_roomDirections);

    public readonly record struct roomDirections(int[] roomIds);
}
