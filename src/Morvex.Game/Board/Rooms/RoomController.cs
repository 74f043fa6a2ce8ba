namespace Qor.Morvex;

/// <summary>Finds the records of the active board's rooms.</summary>
public sealed class RoomController : Component
{
    private MorvexRoomMetaData[] m_roomMetaData = [];

    public MorvexRoomMetaData? GetRoomFromCardId(int cardId) => Array.Find(m_roomMetaData, room => room.m_RoomId == cardId);

    /// <summary>-1 when no room has that id.</summary>
    public int GetCardIdFromRoom(int roomId) => Array.Find(m_roomMetaData, room => room.m_Id == roomId)?.m_RoomId ?? -1;

    protected override void OnCreate() =>
        m_roomMetaData = [.. MainController.BoardsMetaData?.ActiveBoard?.GetRooms().OfType<MorvexRoomMetaData>() ?? []];
}
