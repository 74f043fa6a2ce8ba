namespace Qor.Morvex.Board;

/// <summary>The layout that all boards share. A cell (x, y) lies at world (x, height, y): x runs east and y north.</summary>
public sealed class FloorPlan(
    IReadOnlyList<PlanTile> tiles,
    IReadOnlyList<PlanRoom> rooms,
    TileLocation? start,
    IReadOnlyList<PlanConnection>? connections = null)
{
    private const string RecordPath = "records/FloorPlan.json";

    private readonly Dictionary<TileLocation, PlanTile> m_TileAt = tiles.ToDictionary(tile => tile.Location);

    private readonly Dictionary<TileLocation, PlanRoom> m_RoomAt =
        rooms.SelectMany(room => room.Cells, (room, cell) => (cell, room)).ToDictionary();

    public static FloorPlan Shipped => field ??= FloorPlanReader.Read(
        RecordPath, ContentFolder.Shipped.ReadText(RecordPath) ?? throw new ContentException(RecordPath, "the file is missing"));

    /// <summary>Row by row from the south, west to east. The order of the links, and so of equally short paths, follows from it.</summary>
    public IReadOnlyList<PlanTile> Tiles { get; } = tiles;

    public IReadOnlyList<PlanRoom> Rooms { get; } = rooms;

    /// <summary>The openings between rooms, in the order that breaks ties between them.</summary>
    public IReadOnlyList<PlanConnection> Connections { get; } = connections ?? [];

    /// <summary>The main staircase tile, on which every pawn starts. Without one, pawns start on spawn points.</summary>
    public TileLocation? Start { get; } = start;

    /// <summary>Every cell that is a tile or a room's floor.</summary>
    public IEnumerable<TileLocation> Cells => Tiles.Select(tile => tile.Location).Union(Rooms.SelectMany(room => room.Cells));

    public PlanTile? TileAt(TileLocation cell) => m_TileAt.GetValueOrDefault(cell);

    public PlanRoom? RoomAt(TileLocation cell) => m_RoomAt.GetValueOrDefault(cell);
}
