namespace Qor.Morvex.Board;

/// <summary>
/// The two breadth-first searches over the tiles. Every device of an online game must get the same answers, so the order of the
/// links and of the queues is part of the behaviour.
/// </summary>
public sealed class BoardNavigator(BoardController board)
{
    public const int kNavNodeBufferSize = 512;

    /// <summary>The longest path in tiles, the start included.</summary>
    public const int kPathNodeBufferSize = 32;

    // Nodes are handed out in the order in which they are queued, so the buffer is also the queue.
    private readonly BoardNavNode[] m_NavNodesBuffer = new BoardNavNode[kNavNodeBufferSize];
    private readonly BoardTile[] m_InversPathBuffer = new BoardTile[kPathNodeBufferSize];

    public BoardController Board { get; } = board;

    /// <summary>The path with the fewest tiles, both ends included; null when there is none or the ends are one tile.</summary>
    public BoardTile[]? GetPath(TileLocation from, TileLocation to)
    {
        if (Board.GetBoardTile(from) is not { } start || Board.GetBoardTile(to) is not { } target || start == target)
        {
            return null;
        }

        if (target.IsOccupied)
        {
            Log.Error($"[BoardNavigator] Failed to create path from {from} to {to}. End tile is occupied!");
            return null;
        }

        var path = SearchPath(start, target);
        Board.ClearVisitedFlags();
        return path;
    }

    /// <summary>The shortest path from any start to any target. Ties go to the earlier target, then to the earlier start.</summary>
    public BoardTile[]? GetShortestPath(TileLocation[] starts, TileLocation[] targets) =>
        targets.SelectMany(target => starts.Select(start => GetPath(start, target))).OfType<BoardTile[]>().MinBy(path => path.Length);

    /// <summary>Appends the reach of each start in turn.</summary>
    public void GetNearestTiles(List<BoardTile> result, TileLocation[]? startLocations, int distance, bool excludeCenters)
    {
        if (startLocations is null)
        {
            return;
        }

        foreach (var location in startLocations)
        {
            GetNearestTiles(result, location, distance, excludeCenters);
        }

        if (excludeCenters)
        {
            foreach (var start in startLocations.Select(Board.GetBoardTile).OfType<BoardTile>())
            {
                result.Remove(start);
            }
        }
    }

    /// <summary>Appends the tiles that a move can end on. A tile is appended once for each neighbour that leads to it first.</summary>
    public void GetNearestTiles(List<BoardTile> result, TileLocation startLocation, int distance, bool excludeCenter)
    {
        if (Board.GetBoardTile(startLocation) is not { } start)
        {
            Log.Error($"[BoardController] Cannot collect tiles around invalid tile location {startLocation}!");
            return;
        }

        var barredRoom = RoomBarredFrom(start);
        var queue = new Queue<BoardNearestNode>([new BoardNearestNode(start, 0)]);
        while (queue.TryDequeue(out var node))
        {
            if (node.Tile.Visited)
            {
                continue;
            }

            node.Tile.Visited = true;
            foreach (var next in node.Tile.Connections)
            {
                var steps = node.Distance + (next.Type == TileType.Staircase ? 0 : 1);
                if (steps <= distance && Admits(start, next))
                {
                    queue.Enqueue(new BoardNearestNode(next, steps));
                    if (CanEndOn(next, barredRoom))
                    {
                        result.Add(next);
                    }
                }
            }
        }

        Board.ClearVisitedFlags();
        if (excludeCenter)
        {
            result.Remove(start);
        }
    }

    private static bool Admits(BoardTile start, BoardTile tile) => !tile.Visited && !tile.IsOccupied && tile.Type switch
    {
        TileType.SpawnPoint => false,
        TileType.Staircase => start.Type is TileType.SpawnPoint or TileType.Staircase,
        _ => true,
    };

    /// <summary>The current player may not walk out of the room of their last suggestion and back in by another door.</summary>
    private Room? RoomBarredFrom(BoardTile start) =>
        Board.GetRoomOfTile(start) is { } room && room.RoomId == Board.LastSuggestionRoomOfCurrentPlayer ? room : null;

    private bool CanEndOn(BoardTile tile, Room? barredRoom) => tile.Type switch
    {
        TileType.Staircase => false,
        TileType.Room => Board.GetRoomOfTile(tile) is { } room && room != barredRoom,
        _ => true,
    };

    private BoardTile[]? SearchPath(BoardTile start, BoardTile target)
    {
        m_NavNodesBuffer[0] = new BoardNavNode(start, -1);
        var count = 1;
        for (var index = 0; index < count; index++)
        {
            var tile = m_NavNodesBuffer[index].Tile;
            if (tile.Visited)
            {
                continue;
            }

            tile.Visited = true;
            if (tile == target)
            {
                return BuildPath(index);
            }

            foreach (var next in tile.Connections)
            {
                if (!Admits(start, next))
                {
                    continue;
                }

                if (count == kNavNodeBufferSize)
                {
                    Log.Error("[BoardNavigator] Cannot create NavNode. Buffer too small!");
                    return null;
                }

                m_NavNodesBuffer[count++] = new BoardNavNode(next, index);
            }
        }

        return null;
    }

    private BoardTile[]? BuildPath(int lastNode)
    {
        var first = kPathNodeBufferSize;
        for (var index = lastNode; index >= 0; index = m_NavNodesBuffer[index].Previous)
        {
            if (first == 0)
            {
                Log.Error("[BoardNavigator] Cannot build path. Path Tile Buffer too small!");
                return null;
            }

            m_InversPathBuffer[--first] = m_NavNodesBuffer[index].Tile;
        }

        return m_InversPathBuffer[first..];
    }
}
