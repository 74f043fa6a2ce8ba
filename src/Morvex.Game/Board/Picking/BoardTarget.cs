namespace Qor.Morvex.Board;

/// <summary>Something that a player can point at: a corridor tile, or a whole room with its doors. The default is nothing.</summary>
public readonly record struct BoardTarget(BoardTile? Tile, Room? Room)
{
    public bool IsOffered =>
        Tile is { Interactable: true } and ({ Highlight: true } or { Mark: true }) || Room is { Interactable: true, Highlight: true };

    public Vector3 Position => Tile?.WorldLocation ?? Room?.RoomLabelLocator.Position ?? default;

    /// <summary>The tiles on which a walk to it can end.</summary>
    public TileLocation[] Entrances => Tile is not null ? [Tile.Location] : Room?.Doors ?? [];

    public void Press()
    {
        Tile?.Press();
        Room?.OnRoomPressed();
    }
}
