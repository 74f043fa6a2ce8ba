namespace Qor.Morvex.AI;

/// <summary>
/// The best-scored of the rooms considered so far. It logs its reasoning, for comparing two devices that fell out of step.
/// </summary>
internal sealed class RoomShortlist(AIDadoSheet sheet)
{
    private List<Room> m_Rooms = [];
    private int m_BestUtility = int.MinValue;

    public bool Contains(Room room) => m_Rooms.Contains(room);

    /// <summary>A room that is considered twice is twice as likely to be drawn.</summary>
    public void Consider(Room room)
    {
        var utility = sheet.GetUtilityOfCardById(room.RoomId);
        if (utility > m_BestUtility)
        {
            (m_BestUtility, m_Rooms) = (utility, [room]);
            Log.Info($"Clearing list, adding {room.RoomId} with value {utility}");
        }
        else if (utility == m_BestUtility)
        {
            m_Rooms.Add(room);
            Log.Info($"adding {room.RoomId} with value {utility}");
        }
    }

    /// <summary>Null, without a draw, when no room was considered.</summary>
    public Room? Draw()
    {
        if (m_Rooms.Count > 1)
        {
            Log.Info("Sorting Rooms");
            m_Rooms = [.. m_Rooms.OrderBy(room => room.RoomId)];
            Log.Info("New Room order");
            m_Rooms.ForEach(room => Log.Info($"room {room.RoomId}"));
        }

        return m_Rooms.Count > 0 ? AIRandomiser.Pick(m_Rooms) : null;
    }
}
