/*
 * Turns the JSON text of a floor plan into a FloorPlan, with Read as the only way in. The
 * constructor flattens the rows into m_Cells, one list of cells and symbols that the later steps
 * search. ReadPlan builds the rooms first, since a door tile takes its id from the room that lists
 * it, then the tiles, and last the links and connections, which are checked against tiles and
 * rooms. A contradiction found on the way throws a ContentException that carries the record's
 * path.
 */
namespace Qor.Morvex.Board;

/// <summary>
/// Reads a floor plan record. Its rows run from north to south, with a blank between the cells: <c>.</c> is a corridor, <c>S</c> the
/// main staircase, <c>s</c> a step of it, <c>@</c> a spawn point, <c>^ &gt; v &lt;</c> a door that opens that way, <c>~</c> nothing,
/// and any other symbol the floor of the room that claims it. Its connections join rooms directly, and its links join a tile one
/// way to another that the grid does not put beside it.
/// </summary>
public sealed class FloorPlanReader
{
    private const float MainStaircaseHeight = 0.3f;
    private const float StepHeight = 0.15f;

    // In the order of Direction.
    private const string DoorSymbols = "^>v<";

    private readonly string m_Path;
    private readonly PlanRecord m_Record;
    private readonly List<(TileLocation Cell, char Symbol)> m_Cells;

    private FloorPlanReader(string path, PlanRecord record)
    {
        m_Path = path;
        m_Record = record;
        // Reversing the rows gives the southernmost one y = 0, and blanks are dropped before x is
        // counted. The rows "~ ^" and ". ." put the door at (1, 1) and the corridors at (0, 0) and
        // (1, 0). The order of this list carries over to the tiles, the cells of rooms and the
        // numbers of spawn points.
        m_Cells = [.. Enumerable.Reverse(record.Rows).SelectMany((row, y) =>
            row.Where(symbol => symbol != ' ').Select((symbol, x) => (new TileLocation(x, y), symbol)))];
    }

    /// <exception cref="ContentException">The record is malformed or contradicts itself.</exception>
    public static FloorPlan Read(string path, string json) =>
        new FloorPlanReader(path, ContentJson.Parse<PlanRecord>(json, path)).ReadPlan();

    private FloorPlan ReadPlan()
    {
        var rooms = m_Record.Rooms.Select(ReadRoom).ToList();
        // Room floors and gaps come back as null, and OfType drops them. A door is kept, so its
        // cell is both a tile and part of a room.
        var tiles = m_Cells.Select(entry => ReadTile(entry.Cell, entry.Symbol, rooms)).OfType<PlanTile>().ToList();
        var links = m_Record.Links.Select(link => ReadLink(link, tiles)).ToLookup(link => link.From, link => link.To);
        // Links are checked against the finished tiles, so they can only be attached afterwards. A
        // linked tile is replaced by a copy in the same position, which keeps the order of the
        // list.
        tiles = [.. tiles.Select(tile => links.Contains(tile.Location) ? tile with { Links = [.. links[tile.Location]] } : tile)];
        // The cast lets FirstOrDefault give null when the grid has no S, instead of a default cell
        // that would pass for a real one.
        var start = m_Cells.Where(entry => entry.Symbol == 'S').Select(entry => (TileLocation?)entry.Cell).FirstOrDefault();
        return new FloorPlan(tiles, rooms, start, [.. m_Record.Connections.Select(connection => ReadConnection(connection, rooms))]);
    }

    private (TileLocation From, TileLocation To) ReadLink(LinkRecord link, List<PlanTile> tiles)
    {
        var (from, to) = (Cell(link.From), Cell(link.To));
        if (from == to)
        {
            throw Fault($"the link at {from} leads to itself");
        }

        return tiles.Exists(tile => tile.Location == from) && tiles.Exists(tile => tile.Location == to)
            ? (from, to)
            : throw Fault($"the link from {from} to {to} needs a tile at both ends");
    }

    private PlanConnection ReadConnection(ConnectionRecord connection, List<PlanRoom> rooms)
    {
        // The pattern demands exactly two ids, so [1], [1, 2, 3] and [4, 4] all fail.
        if (connection.Rooms is not [var a, var b] || a == b)
        {
            throw Fault("a connection joins two different rooms");
        }

        var ends = new[] { a, b }
            .Select(id => rooms.Find(room => room.Id == id) ?? throw Fault($"a connection names no room {id}"))
            .ToList();
        // A cell's y becomes the world's z. With middles at (2, 0, 3) and (6, 0, 5) and no
        // position given, the crossing is (4, 0, 4).
        var at = connection.At is { } cell ? new Vector3(cell.X, 0, cell.Y) : (ends[0].Centre + ends[1].Centre) / 2;
        return new PlanConnection(a, b, at);
    }

    /// <summary>
    /// Fixed symbols are matched before those of rooms. A spawn point's SubType is the count of @
    /// symbols before it in m_Cells, so the most southern row's westernmost one gets 0.
    /// </summary>
    private PlanTile? ReadTile(TileLocation cell, char symbol, List<PlanRoom> rooms) => symbol switch
    {
        '.' => new PlanTile(cell),
        'S' => new PlanTile(cell, TileType.Staircase, Height: MainStaircaseHeight),
        's' => new PlanTile(cell, TileType.Staircase, Height: StepHeight),
        '@' => new PlanTile(cell, TileType.SpawnPoint, m_Cells.TakeWhile(entry => entry.Cell != cell).Count(entry => entry.Symbol == '@')),
        _ when DoorSymbols.Contains(symbol) => ReadDoor(cell, (Direction)DoorSymbols.IndexOf(symbol), rooms),
        _ when symbol == '~' || m_Record.Rooms.Any(room => room.Symbol == symbol) => null,
        _ => throw Fault($"unknown symbol '{symbol}' at {cell}"),
    };

    private PlanTile ReadDoor(TileLocation cell, Direction opening, List<PlanRoom> rooms)
    {
        // ReadRoom makes sure that a listed door is drawn in the grid; this is the reverse check,
        // that a drawn door is listed by a room.
        var room = rooms.Find(room => room.Doors.Contains(cell)) ?? throw Fault($"no room lists the door at {cell}");
        return new PlanTile(cell, TileType.Room, room.Id) { Opening = opening };
    }

    private PlanRoom ReadRoom(RoomRecord room)
    {
        var doors = room.Doors.Select(pair => ReadCell(pair, DoorSymbols, $"a door of room {room.Id}")).ToList();
        var spots = room.Spots.Select(pair => ReadCell(pair, $"{room.Symbol}", $"a spot of room {room.Id}")).ToList();
        // Filtering m_Cells, rather than appending the doors to the floor, keeps the cells row by
        // row from the south.
        var cells = m_Cells.Where(entry => entry.Symbol == room.Symbol || doors.Contains(entry.Cell)).Select(entry => entry.Cell).ToList();
        var passage = room.Passage is { } end
            ? new PlanPassage(ReadCell(end.Hatch, $"{room.Symbol}", $"the hatch of room {room.Id}"), end.Direction, end.To)
            : null;
        return new PlanRoom(room.Id, cells, doors, spots, new Vector3(room.Label.X, 0, room.Label.Y), passage);
    }

    /// <summary>
    /// The casts cut off fractions, so (2.9, 1) names the cell (2, 1).
    /// </summary>
    private static TileLocation Cell(Vector2 pair) => new((int)pair.X, (int)pair.Y);

    /// <summary>
    /// Accepts a pair only if the grid has that cell with one of the given symbols, so a position
    /// outside the grid fails just as a wrong symbol does.
    /// </summary>
    private TileLocation ReadCell(Vector2 pair, string symbols, string role)
    {
        var cell = Cell(pair);
        return m_Cells.Exists(entry => entry.Cell == cell && symbols.Contains(entry.Symbol))
            ? cell
            : throw Fault($"{cell} cannot be {role}");
    }

    private ContentException Fault(string reason) => new(m_Path, reason);

    /// <summary>
    /// Connections and links may be left out: the properties turn null into empty arrays, which
    /// ReadPlan can go through unchecked.
    /// </summary>
    private sealed record PlanRecord(string[] Rows, RoomRecord[] Rooms, ConnectionRecord[]? Connections = null, LinkRecord[]? Links = null)
    {
        public ConnectionRecord[] Connections { get; } = Connections ?? [];

        public LinkRecord[] Links { get; } = Links ?? [];
    }

    private sealed record RoomRecord(int Id, char Symbol, Vector2[] Doors, Vector2[] Spots, Vector2 Label, PassageRecord? Passage = null);

    private sealed record PassageRecord(Vector2 Hatch, Direction Direction, int To);

    /// <param name="At">Where a pawn crosses; halfway between the rooms' middles when it is left out.</param>
    private sealed record ConnectionRecord(int[] Rooms, Vector2? At = null);

    private sealed record LinkRecord(Vector2 From, Vector2 To);
}
