namespace Qor.Morvex.Board;

/// <summary>Makes a door stand for its room: offering the door offers the room, and a press on the room is a press on the door.</summary>
public sealed class RoomTileLogic : ITileLogic, IRoomInteraction
{
    private BoardTile? m_Owner;
    private Room? m_Room;

    public bool Initialise(BoardTile tile)
    {
        m_Owner = tile;
        m_Room = tile.Board.GetRoom(tile.SubType)
            ?? throw new InvalidScriptException($"[RoomTileLogic] Cannot find room by id [{tile.SubType}] for tile {tile.Location}!");
        m_Room.SetInteractionListener(this);
        m_Room.AddDoor(tile.Location);
        return true;
    }

    public void SetHighlight(bool highlight) => m_Room?.Highlight = highlight;

    public void SetSelected(bool selected) => m_Room?.Selected = true;

    public void SetInteractable(bool interactable) => m_Room?.Interactable = interactable;

    public void OnPawnEntered(int pawnId) => m_Owner?.Board.PawnEnteredDoorToRoom(pawnId, m_Room);

    public void OnRoomPressed(int roomId) => m_Owner?.Board.OnBoardTilePressed(m_Owner.Location);
}
