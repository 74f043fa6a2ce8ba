namespace Qor.Morvex.Board;

/// <summary>The root of the board's objects. It knows the geometry and where the pawns stand, and holds no rules.</summary>
public sealed partial class BoardController : Component
{
    private readonly Dictionary<TileLocation, BoardTile> m_TileAt = [];
    private BoardTile[] m_BoardTiles = [];
    private Room[] m_Rooms = [];

    /// <param name="pawns">On an object below this one.</param>
    /// <param name="roomConnections">Likewise.</param>
    public BoardController(PawnController pawns, RoomConnectionController roomConnections)
    {
        Pawns = pawns;
        RoomConnections = roomConnections;
        Navigator = new BoardNavigator(this);
    }

    /// <summary>The running game's board, for code that only exists while there is one.</summary>
    public static BoardController Current =>
        MainController.InGameBoardController ?? throw new InvalidGameObjectException("[BoardController] No board is loaded.");

    public PawnController Pawns { get; }

    public RoomConnectionController RoomConnections { get; }

    public BoardNavigator Navigator { get; }

    /// <summary>Where every pawn starts. Without it, pawns start on the spawn points.</summary>
    public BoardTile? MainStairCaseBoardTile { get; init; }

    /// <summary>In board order.</summary>
    public IReadOnlyList<BoardTile> Tiles => m_BoardTiles;

    public DiceController Dice =>
        MainController.DiceController ?? throw new InvalidGameObjectException("[BoardController] There are no dice!");

    public IReadOnlyList<Room> Rooms => m_Rooms;

    public TileLocation WorldToTileLocation(Vector3 position) =>
        new((int)MathF.Round(position.X, MidpointRounding.AwayFromZero), (int)MathF.Round(position.Z, MidpointRounding.AwayFromZero));

    public BoardTile? GetBoardTile(TileLocation location) => m_TileAt.GetValueOrDefault(location);

    public BoardTile? GetBoardTile(Vector3 position) => GetBoardTile(WorldToTileLocation(position));

    public Room[] GetAllRooms() => m_Rooms;

    public Room? GetRoom(int roomId) => Array.Find(m_Rooms, room => room.RoomId == roomId);

    /// <summary>The room that a door opens; null for any other tile.</summary>
    public Room? GetRoomOfTile(BoardTile? tile) => tile is { Type: TileType.Room } ? GetRoom(tile.SubType) : null;

    public void GetDirectConnectedRooms(List<Room> rooms, int roomId)
    {
        var connections = new List<RoomConnection>();
        RoomConnections.GetConnectionsToRoom(connections, roomId);
        rooms.AddRange(connections.Select(connection => GetRoom(connection.GetOppositeRoom(roomId))).OfType<Room>());
    }

    /// <summary>Collects the rooms, for a caller that has found the board before it was created.</summary>
    public void AwakeEditMode() => m_Rooms = [.. Object.AllBelow<Room>()];

    // The board is created before everything below it, so tiles and passages can look each other up as they are created.
    protected override void OnCreate()
    {
        MainController.InGameBoardController = this;
        AwakeEditMode();
        m_GridHighlight = Object.GetBelow<GridHighlight>();
        m_BoardTiles = [.. Object.AllBelow<BoardTile>()];
        foreach (var tile in m_BoardTiles)
        {
            m_TileAt.TryAdd(tile.Location, tile);
        }

        foreach (var tile in m_BoardTiles)
        {
            LinkNeighbour(tile, Direction.North, Direction.South);
            LinkNeighbour(tile, Direction.East, Direction.West);
        }
    }

    private void LinkNeighbour(BoardTile tile, Direction side, Direction opposite)
    {
        if (GetBoardTile(tile.Location + new TileLocation(side)) is not { } neighbour)
        {
            return;
        }

        if (tile.HasWall(side) || neighbour.HasWall(opposite))
        {
            tile.SetWall(side);
            neighbour.SetWall(opposite);
        }
        else
        {
            tile.Link(neighbour);
            neighbour.Link(tile);
        }
    }
}
