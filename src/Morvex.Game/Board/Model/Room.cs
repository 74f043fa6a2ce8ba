namespace Qor.Morvex.Board;

/// <summary>The root of one room's objects: its doors, the spots for pawns, and its ways into other rooms.</summary>
public sealed partial class Room(int roomId, SceneObject roomLabelLocator) : BoardPart
{
    // A cell's corners on the floor, and as high as a pawn's figure, which stands above the back walls.
    private static readonly Vector3[] s_CellCorners =
    [
        new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(-0.5f, 0f, 0.5f), new(0.5f, 0f, 0.5f),
        new(-0.5f, 1.6f, -0.5f), new(0.5f, 1.6f, -0.5f), new(-0.5f, 1.6f, 0.5f), new(0.5f, 1.6f, 0.5f),
    ];

    private readonly List<TileLocation> m_Doors = [];

    public int RoomId => roomId;

    public int CardId => roomId;

    public TileLocation[] Doors => [.. m_Doors];

    /// <summary>The cells of its floor, the doors included.</summary>
    public IReadOnlyList<TileLocation> Floor { get; init; } = [];

    /// <summary>Where the pawn that is about to leave is shown. No pawn ever holds it.</summary>
    public PawnLocator? PrimaryLocator => Locators.LastOrDefault(spot => spot.IsPrimary);

    public CameraLocator? CameraLocator => field ??= Object.GetBelow<CameraLocator>();

    public SceneObject RoomLabelLocator => roomLabelLocator;

    /// <summary>Where a developer's drawings of the room start.</summary>
    public Vector3 DebugRoomCenterLocation => Object.Get<DebugRoomLocator>()?.RoomLocation ?? Object.Position;

    public IReadOnlyList<SecretPassage> SecretPassages => field ??= [.. Object.AllBelow<SecretPassage>()];

    public bool HasSecretPassage => SecretPassages.Count > 0;

    public Direction SecretPassageDirection => HasSecretPassage ? SecretPassages[0].GetSecretpassageDirection() : Direction.North;

    private PawnLocator[] Locators => field ??= [.. Object.AllBelow<PawnLocator>()];

    public void AddDoor(TileLocation door)
    {
        if (!m_Doors.Contains(door))
        {
            m_Doors.Add(door);
        }
    }

    /// <summary>What the room takes of the screen: its floor, its walls, and the pawns that stand on it.</summary>
    public Rect BoxOnScreen(Camera camera)
    {
        var points = Floor.SelectMany(_ => s_CellCorners, (cell, corner) => camera.WorldToScreenPoint(cell.ToPoint() + corner).AsVector2())
            .ToList();
        return points.Count == 0 ? default : Rect.Between(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>Gives the pawn the first free spot; null when the room is full.</summary>
    public PawnLocator? Join(int pawnId)
    {
        var spot = Array.Find(Locators, spot => !spot.IsPrimary && spot.IsFree);
        spot?.Occupy(pawnId);
        return spot;
    }

    public void Leave(int pawnId) => Array.Find(Locators, spot => spot.Occupier == pawnId)?.Free(pawnId);

    /// <summary>Appends the rooms behind its passages, then those joined directly. A room joined twice is appended twice.</summary>
    public void GetConnectedRooms(List<Room> rooms)
    {
        foreach (var passage in SecretPassages)
        {
            passage.GetConnectedRooms(rooms);
        }

        Board.GetDirectConnectedRooms(rooms, roomId);
    }

    /// <summary>A direct connection if there is one, else a secret passage, else null.</summary>
    public IRoomConnection? GetBestRoomConnection(Room other) =>
        (IRoomConnection?)Board.RoomConnections.GetDirectConnection(roomId, other.RoomId)
        ?? SecretPassages.FirstOrDefault(passage => passage.IsConnected(other.RoomId));
}
