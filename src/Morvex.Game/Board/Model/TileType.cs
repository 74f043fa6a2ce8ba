namespace Qor.Morvex.Board;

/// <summary>The kind of a tile, which decides how the searches treat it.</summary>
public enum TileType
{
    /// <summary>A corridor tile.</summary>
    Free,

    /// <summary>Where a pawn starts on a board without a main staircase. No search enters one.</summary>
    SpawnPoint,

    /// <summary>A door. Its sub-type is the id of the room that it opens.</summary>
    Room,

    /// <summary>Searched and reached like a corridor tile.</summary>
    Action,

    /// <summary>Costs no step, and is entered only by a search that starts on a spawn point or on the staircase.</summary>
    Staircase,
}
