/*
 * Resolves the room ids it was given into rooms and their hatches on creation, and answers queries
 * from those links. A fault is logged rather than thrown, and the passage then keeps no links.
 * Each passage checks only its own side, so a link here does not prove that the other hatch leads
 * back.
 */
namespace Qor.Morvex.Board;

/// <summary>A hatch in a room that leads to the hatches of other rooms. One that is wired wrongly connects nothing.</summary>
public sealed class SecretPassage(Direction direction, params int[] passageToRooms) : BoardPart, IRoomConnection
{
    private readonly List<(Room Room, SecretPassage Passage)> m_LinkedPassageToRooms = [];

    public RoomConnectionType GetConnectionType() => RoomConnectionType.SecretPassage;

    /// <summary>The way a pawn faces as it goes down.</summary>
    public Direction GetSecretpassageDirection() => direction;

    public void GetConnectedRooms(List<Room> rooms) => rooms.AddRange(m_LinkedPassageToRooms.Select(link => link.Room));

    public bool IsConnected(int roomId) => m_LinkedPassageToRooms.Exists(link => link.Room.RoomId == roomId);

    /// <summary>
    /// For a room that is not linked, Find gives the default pair, whose passage is null.
    /// </summary>
    public SecretPassage? GetOppositePassage(Room room) => m_LinkedPassageToRooms.Find(link => link.Room == room).Passage;

    protected override void OnCreate()
    {
        if (Connect() is { } fault)
        {
            Log.Error($"[SecretPassage] {fault}");
            // Connect may have added links before it met the fault, so these are dropped too.
            m_LinkedPassageToRooms.Clear();
        }
    }

    /// <summary>Answers what is wrong, or null.</summary>
    private string? Connect()
    {
        if (Object.GetAbove<Room>() is not { } ownRoom)
        {
            return "Secret passage needs to be placed inside of a room hierarchy!";
        }

        // Ids that match no room on the board are skipped without a fault: given 3 and 99 with
        // only room 3 present, the passage links to 3 alone.
        foreach (var room in Board.GetAllRooms().Where(room => passageToRooms.Contains(room.RoomId)))
        {
            if (room == ownRoom)
            {
                return "Secret passage must not link to it's own room!";
            }

            if (!room.HasSecretPassage)
            {
                return $"Missing secret passage in the room {room.RoomId}!";
            }

            // The link goes to the first hatch of the other room, even if it has several.
            m_LinkedPassageToRooms.Add((room, room.SecretPassages[0]));
        }

        return m_LinkedPassageToRooms.Count == 0 ? "Secret passage needs to have at least one valid connected room!" : null;
    }
}
