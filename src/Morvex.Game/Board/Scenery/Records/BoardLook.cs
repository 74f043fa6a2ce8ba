using System.Text.Json.Serialization;

namespace Qor.Morvex.Board;

/// <summary>How a board looks. Props are written as <see cref="PropLine"/>s; a floor as a pattern and its two colours.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class BoardLook : ContentRecord
{
    public const string Folder = "Scenery/Boards";

    /// <summary>What the ground fades into, far from the building.</summary>
    public required Colour Background { get; init; }

    /// <summary>The light that falls on everything, from the south-west.</summary>
    public required Colour Moonlight { get; init; }

    public Colour Lamplight { get; init; } = Colour.Hex(0xFFC46B);

    /// <summary>Adds to the kit's paints, or replaces them.</summary>
    public Dictionary<string, Colour> Paints { get; init; } = [];

    /// <summary>Adds to the kit's props, or replaces them.</summary>
    public Dictionary<string, string[]> Kit { get; init; } = [];

    public required string Ground { get; init; }

    /// <summary>The terraces between the ground and the building, from the highest down.</summary>
    public Shelf[] Shelves { get; init; } = [];

    public required string Corridor { get; init; }

    /// <summary>The prop on each cell of a tall wall, unless its room names another. Several, parted by "/", take turns.</summary>
    public required string Window { get; init; }

    /// <summary>By card id.</summary>
    public required Dictionary<int, RoomLook> Rooms { get; init; }

    /// <summary>What stands outside.</summary>
    public string[] Surroundings { get; init; } = [];

    public required IntroSight Intro { get; init; }

    public BoardEffects Effects { get; init; } = new();

    /// <exception cref="ContentException">The board has no look.</exception>
    public static BoardLook Of(MorvexBoardThemeMetaData board) => Resources.Require<BoardLook>($"{Folder}/{board.Name}");
}
