namespace Qor.Morvex.Board;

public sealed partial class BoardController
{
    private TileLocation[] m_HighlightCenters = [];
    private int m_HighlightDistance;
    private bool m_HighlightInteraction;
    private List<BoardTile>? m_HighlightedTiles;
    private Room? m_HighlightedRoom;
    private IBoardHighlight? m_SelectedHighlight;
    private GridHighlight? m_GridHighlight;

    /// <summary>Whether a press on some tile or room would choose it.</summary>
    public bool IsOffering =>
        (m_HighlightInteraction && m_HighlightedTiles is { Count: > 0 })
        || Array.Exists(m_Rooms, static room => room.Interactable && room.Highlight);

    /// <summary>
    /// Offers what the player's pawn can reach. Answers the number of tiles, with their repetitions; rooms are not counted.
    /// </summary>
    public int HighlightTilesForPawnMovement(int playerId, int distance, bool interactable, bool canStayPut)
    {
        if (GetPawnOfPlayer(playerId) is not { } pawn)
        {
            return 0;
        }

        var count = UpdateHighlightedTiles(pawn.GetAccessToGridLocations() ?? [], distance, interactable, excludeCenters: !canStayPut);
        if (pawn is { Location: Pawn.LocationType.InRoom, CurrentRoom: { } room })
        {
            m_HighlightedRoom = room;
            room.HighlightConnectedRooms(interactable);
            if (canStayPut)
            {
                (room.Highlight, room.Interactable) = (true, interactable);
            }
        }

        return count;
    }

    public void HighlightTile(TileLocation location) => HighlightTiles(location, -1, interactable: false);

    public void HighlightTiles(TileLocation center, int distance, bool interactable) =>
        UpdateHighlightedTiles([center], distance, interactable, excludeCenters: true);

    public void DimTiles()
    {
        m_HighlightedTiles?.ForEach(tile => tile.Highlight = false);
        if (m_HighlightedRoom is { } room)
        {
            room.Highlight = room.Interactable = false;
            room.DimConnectedRooms();
        }

        (m_HighlightedTiles, m_HighlightedRoom) = (null, null);
        m_GridHighlight?.Hide();
    }

    public void SelectBoardObject(IBoardHighlight? highlight)
    {
        m_SelectedHighlight?.Select(false);
        m_SelectedHighlight = highlight;
        highlight?.Select(true);

        // The local player's own choice has already sounded, as a press.
        if (GameData is { } data && data.GetAsInt(GameKeys.CurrentPlayerId) != MainController.GameSettings.GetLocalPlayerId())
        {
            MainController.SFX?.PlaySFX(Sounds.TileConfirmed);
        }
    }

    public void ResetRoomHighlights() => Array.ForEach(m_Rooms, room => room.Highlight = room.Interactable = false);

    public Room[] GetHighlightedRooms() => Array.FindAll(m_Rooms, room => room.Highlight);

    public bool AllRoomsReachable() => Array.TrueForAll(m_Rooms, room => room.Highlight);

    /// <summary>A door of a room on offer if there is one, else any tile on offer, else invalid.</summary>
    public TileLocation GetRandomRoomToMoveTo(bool canStayPut)
    {
        if (m_HighlightedTiles is not { } tiles)
        {
            return TileLocation.Invalid;
        }

        var rooms = new List<Room>();
        if (GameData is { } data
            && GetPawnOfPlayer(data.GetAsInt(GameKeys.CurrentPlayerId)) is { Location: Pawn.LocationType.InRoom, CurrentRoom: { } own })
        {
            own.GetConnectedRooms(rooms);
            if (canStayPut)
            {
                rooms.Add(own);
            }
        }

        // The choice is the local player's move and travels as one, so it need not come from the game's own generator.
        TileLocation[] doors =
            [.. tiles.Where(tile => tile.Type == TileType.Room).Select(tile => tile.Location), .. rooms.Select(room => room.Doors[0])];
        return doors.Length > 0 ? Chance.Pick(doors) : tiles.Count > 0 ? Chance.Pick(tiles).Location : TileLocation.Invalid;
    }

    /// <summary>The walk from where the offered move begins to the nearest of some tiles; null if none of them is on offer.</summary>
    public BoardTile[]? GetHighlightedPathTo(TileLocation[] targets) =>
        m_HighlightDistance > 0 && Array.Exists(targets, target => GetBoardTile(target) is { Highlight: true })
            && !targets.Intersect(m_HighlightCenters).Any()
            ? Navigator.GetShortestPath(m_HighlightCenters, targets)
            : null;

    private int UpdateHighlightedTiles(TileLocation[] centers, int distance, bool interactable, bool excludeCenters)
    {
        (m_HighlightCenters, m_HighlightDistance, m_HighlightInteraction) = (centers, distance, interactable);
        SelectBoardObject(null);
        DimTiles();
        var tiles = m_HighlightedTiles = [];
        if (distance > 0)
        {
            Navigator.GetNearestTiles(tiles, centers, distance, excludeCenters);
        }
        else
        {
            tiles.AddRange(centers.Select(GetBoardTile).OfType<BoardTile>());
        }

        foreach (var tile in tiles)
        {
            if (tiles.Count == 1)
            {
                tile.SingleHighlight();
            }
            else
            {
                tile.Highlight = true;
            }

            tile.Interactable = interactable;
        }

        if (tiles.Count > 1)
        {
            m_GridHighlight?.Show();
        }

        return tiles.Count;
    }
}
