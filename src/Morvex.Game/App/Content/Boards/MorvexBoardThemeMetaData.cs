/*
 * Describes one board and loads its parts on demand. A property that the board's file leaves out
 * falls back to a value derived from the record's name, path or sections. The keys of Rooms,
 * Weapons and Cards become resource paths, from which GetRooms, GetWeapons and GetWeaponCards load
 * records and keep them in the m_Loaded arrays. BoardModelContainer sets those arrays back to null
 * when it unloads.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Qor.Morvex;

/// <summary>A board: one file that holds its rooms, weapons and cards, and whose name is the stem of its scenes, art and terms.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class MorvexBoardThemeMetaData : ContentRecord
{
    /// <summary>
    /// The one room that may lack a card, and that LoadRoom reads as an accusation room.
    /// </summary>
    private const string Staircase = "Staircase";

    public int m_BoardId { get; init; }

    /// <summary>The term of the title, and the board's name in analytics.</summary>
    public string m_BoardName { get => field ?? Name; init; }

    public string[] m_AddAllCoreScenes { get => field ?? [$"{Name}_Core"]; init; }

    public string[] m_AddAllIntroScenes { get => field ?? [$"{Name}_Intro"]; init; }

    public string[] m_RemoveOnceThroughDoors { get; init; } = [];

    /// <summary>
    /// Follows the intro scenes, including a list of them set in the file, so that what was added
    /// for the intro is removed again.
    /// </summary>
    public string[] m_RemoveWhenGameStarts { get => field ?? m_AddAllIntroScenes; init; }

    public string m_BoardMusic { get => field ?? $"Music/{Name}"; init; }

    public string[] m_RoomsPath { get => field ?? PathsOf(nameof(Rooms), Rooms); init; }

    public string[] m_WeaponsPath { get => field ?? PathsOf(nameof(Weapons), Weapons); init; }

    /// <summary>
    /// Takes its names from Weapons but its paths from the Cards section, since a weapon and its
    /// card share a name. Rooms' cards are not in this list.
    /// </summary>
    public string[] m_WeaponRoomCardsPath { get => field ?? PathsOf(nameof(Cards), Weapons); init; }

    public string m_DeadBody { get; init; } = "Boards/ChalkOutline";

    public string MenuPicture { get => field ?? $"Boards/{Name}/Menu"; init; }

    public Vector3 m_BirdsEyeCameraHeight { get; init; }

    public string m_AssetBundleName { get => field ?? Name.ToLowerInvariant(); init; }

    public MorvexRoomMetaData?[]? m_LoadedRooms { get; set; }

    public WeaponMetaData?[]? m_LoadedWeapons { get; set; }

    public MorvexCardMetaData?[]? m_LoadedWeaponCards { get; set; }

    /// <summary>
    /// Checks the id first, then reports the first room or weapon without a card of the same name.
    /// Null means that the record is accepted.
    /// </summary>
    protected override string? Fault =>
        m_BoardId <= 0 ? "a board needs an m_BoardId"
        : Rooms.Keys.Concat(Weapons.Keys).FirstOrDefault(name => name != Staircase && !Cards.ContainsKey(name)) is { } name
            ? $"{name} has no card"
        : null;

    /// <summary>
    /// JsonInclude is needed for the serializer to fill a private property. The dictionary keeps
    /// the file's order, which the paths and loaded arrays inherit.
    /// </summary>
    [JsonInclude]
    private OrderedDictionary<string, JsonElement> Rooms { get; init; } = [];

    [JsonInclude]
    private OrderedDictionary<string, JsonElement> Weapons { get; init; } = [];

    [JsonInclude]
    private OrderedDictionary<string, JsonElement> Cards { get; init; } = [];

    /// <summary>In the order of their paths, like the other two lists; a path that leads nowhere leaves a null.</summary>
    public MorvexRoomMetaData?[] GetRooms() => m_LoadedRooms = Filled(m_LoadedRooms, () => m_RoomsPath.Select(LoadRoom));

    public WeaponMetaData?[] GetWeapons() =>
        m_LoadedWeapons = Filled(m_LoadedWeapons, () => m_WeaponsPath.Select(CustomTools.LoadAsset<WeaponMetaData>));

    public MorvexCardMetaData?[] GetWeaponCards() =>
        m_LoadedWeaponCards = Filled(m_LoadedWeaponCards, () => m_WeaponRoomCardsPath.Select(CustomTools.LoadAsset<MorvexCardMetaData>));

    /// <summary>
    /// An empty cache counts as not loaded. A null inside a filled one is kept, so a path that led
    /// nowhere is not tried again.
    /// </summary>
    private static T[] Filled<T>(T[]? cache, Func<IEnumerable<T>> load) => cache is { Length: > 0 } ? cache : [.. load()];

    /// <summary>
    /// The last part of the path picks the type, and both types refuse members they do not know, so
    /// the staircase has to be told apart before loading.
    /// </summary>
    private static MorvexRoomMetaData? LoadRoom(string path) => path.EndsWith($"/{Staircase}", StringComparison.Ordinal)
        ? CustomTools.LoadAsset<MorvexAccusationRoomMetaData>(path)
        : CustomTools.LoadAsset<MorvexSuggestionRoomMetaData>(path);

    private string[] PathsOf(string section, OrderedDictionary<string, JsonElement> members) =>
        [.. members.Keys.Select(name => $"{ResourcePath}/{section}/{name}")];
}
