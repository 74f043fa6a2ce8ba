namespace Qor.Morvex.Board;

public sealed partial class BoardController
{
    private readonly List<BoardTile> m_HighlightedTiles = [];
    private IBoardHighlight? m_SelectedHighlight;

    /// <returns>How many tiles are lit, counting one that several routes reach for each of them.</returns>
    public int HighlightTilesForPawnMovement(int playerId, int distance, bool interactable, bool canStayPut)
    {
        DimTiles();
        GetBoardTilesPlayerReaches(m_HighlightedTiles, playerId, distance, canStayPut);
        m_HighlightedTiles.ForEach(tile => (tile.Highlight, tile.Interactable) = (true, interactable));
        return m_HighlightedTiles.Count;
    }

    public void HighlightTile(TileLocation location)
    {
        DimTiles();
        if (GetBoardTile(location) is { } tile)
        {
            m_HighlightedTiles.Add(tile);
            tile.SingleHighlight();
            tile.Interactable = false;
        }
    }

    public void DimTiles()
    {
        m_HighlightedTiles.ForEach(tile => tile.Highlight = false);
        m_HighlightedTiles.Clear();
    }

    public void ResetRoomHighlights() => Array.ForEach(m_Rooms, room => (room.Highlight, room.Interactable) = (false, false));

    public Room[] GetHighlightedRooms() => Array.FindAll(m_Rooms, room => room.Highlight);

    public TileLocation GetRandomRoomToMoveTo(bool canStayPut)
    {
        var doors = m_HighlightedTiles.FindAll(tile => tile.Type == TileType.Room);
        return m_HighlightedTiles.Count == 0 ? TileLocation.Invalid : Chance.Pick(doors.Count > 0 ? doors : m_HighlightedTiles).Location;
    }

    public void SelectBoardObject(IBoardHighlight? highlight)
    {
        m_SelectedHighlight?.Select(false);
        m_SelectedHighlight = highlight;
        highlight?.Select(true);
    }
}
