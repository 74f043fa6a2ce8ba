namespace Qor.Morvex.Board;

/// <summary>One cell of the grid on which a pawn can stand, with its links to the tiles that are one step away.</summary>
public sealed partial class BoardTile(TileLocation location, TileType type = TileType.Free, int subType = 0, float height = 0f) : BoardPart
{
    private readonly List<BoardTile> m_Connections = [];
    private readonly ITileLogic m_Logic = type == TileType.Room ? new RoomTileLogic() : new NullTileLogic();
    private int m_Walls;
    private int m_OccupierId;

    public TileLocation Location => location;

    public Vector3 WorldLocation => location.ToPoint(height);

    public TileType Type => type;

    /// <summary>For a door, its room's id; for a spawn point, its number.</summary>
    public int SubType => subType;

    /// <summary>One-way links besides the grid's. They come after the grid's in <see cref="Connections"/>.</summary>
    public IReadOnlyList<BoardTile> PredefinedConnections { get; set; } = [];

    /// <summary>In the order in which the links were made.</summary>
    public ReadOnlySpan<BoardTile> Connections => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(m_Connections);

    public bool IsOccupied => m_OccupierId > 0;

    /// <summary>The searches' scratch mark; false between searches.</summary>
    public bool Visited { get; set; }

    public void Occupy(int pawnId) => m_OccupierId = pawnId;

    public void Free() => m_OccupierId = 0;

    public bool HasWall(Direction side) => (m_Walls & (1 << (int)side)) != 0;

    public void SetWall(Direction side) => m_Walls |= 1 << (int)side;

    public void Link(BoardTile tile)
    {
        if (!m_Connections.Contains(tile))
        {
            m_Connections.Add(tile);
        }
    }

    public void OnPawnEntered(int pawnId) => m_Logic.OnPawnEntered(pawnId);

    protected override void OnCreate()
    {
        Object.Position = WorldLocation;
        foreach (var tile in PredefinedConnections)
        {
            Link(tile);
        }

        if (Board.GetBoardTile(location) != this || !m_Logic.Initialise(this))
        {
            throw new InvalidScriptException($"[BoardTile] Tile at {location} is invalid!");
        }
    }
}
