/*
 * Answers where a player's pawn can go, from the tiles it has access to, the Navigator's searches
 * and the connections between rooms. The current player and the last suggestion are read through
 * GameData, which is null while the stage has no INodeOwner. For a player without a pawn,
 * FindNearestDoorToRoom and IsPawnOfPlayerBlocked throw.
 */
namespace Qor.Morvex.Board;

public sealed partial class BoardController
{
    private INodeOwner? m_Game;

    /// <summary>0 before the current player's first suggestion.</summary>
    internal int LastSuggestionRoomOfCurrentPlayer =>
        GameData is { } data ? data.GetRoomPlayerMadeSuggestion(data.GetAsInt(GameKeys.CurrentPlayerId)) : 0;

    private GameDatabase? GameData => (m_Game ??= Stage.Find<INodeOwner>())?.GetGameData();

    /// <summary>Appends the tiles on which the player's pawn can end a move, with repetitions.</summary>
    public void GetBoardTilesPlayerReaches(List<BoardTile> tiles, int playerId, int distance, bool canStayPut) =>
        Navigator.GetNearestTiles(tiles, GetPawnOfPlayer(playerId)?.GetAccessToGridLocations(), distance, !canStayPut);

    /// <summary>Invalid when no door can be walked to. For a pawn in a room, simply the first door.</summary>
    public TileLocation FindNearestDoorToRoom(Room room, int playerId)
    {
        var doors = room.Doors;
        if (doors.Length == 0)
        {
            throw new ArgumentException($"[BoardController] Invalid room to find nearest door. Room {room.RoomId} doesn't have any doors!");
        }

        var pawn = GetPawnOfPlayer(playerId)
            ?? throw new ArgumentException("[BoardController] Invalid player id for getting nearest doors.");
        // On the grid the path ends on the door it reached, so its last tile is the answer.
        return pawn.Location switch
        {
            Pawn.LocationType.OnGrid => Navigator.GetShortestPath([pawn.GridLocation], doors)?[^1].Location ?? TileLocation.Invalid,
            Pawn.LocationType.InRoom => doors[0],
            _ => TileLocation.Invalid,
        };
    }

    public bool IsPawnOfPlayerBlocked(int playerId)
    {
        var pawn = GetPawnOfPlayer(playerId)
            ?? throw new ArgumentException($"[BoardController|IsPawnOfPlayerBlocked] Invalid player id {playerId}");
        var (tiles, rooms) = (new List<BoardTile>(), new List<Room>());
        // A single step is enough to tell, and the pawn's own tiles are left out because staying
        // put is no move. With 0 tiles but 1 connected room the pawn is not blocked.
        Navigator.GetNearestTiles(tiles, pawn.GetAccessToGridLocations(), 1, excludeCenters: true);
        pawn.CurrentRoom?.GetConnectedRooms(rooms);
        return tiles.Count == 0 && rooms.Count == 0;
    }

    public void ClearVisitedFlags() => Array.ForEach(m_BoardTiles, tile => tile.Visited = false);
}
