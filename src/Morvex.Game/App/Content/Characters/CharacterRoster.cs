using System.Text.Json;

namespace Qor.Morvex;

/// <summary>The suspects, and the packs of character sets that dress them. Each set is a file in the folder "Characters".</summary>
public sealed record CharacterRoster(OrderedDictionary<string, CharacterRoster.Suspect> Suspects, CharacterRoster.Pack[] Packs)
{
    private const string RecordPath = "CharacterRoster";

    /// <summary>Marks a suspect whose colour needs a stand-in on some backgrounds.</summary>
    public enum ColourTone
    {
        Plain,
        Dark,
        Pale,
        Muted,
    }

    public static CharacterRoster Shipped => Resources.Require<CharacterRoster>(RecordPath);

    /// <summary>The term of each pack's title, by the pack's key.</summary>
    public Dictionary<string, string> PackTitles => Packs.ToDictionary(pack => pack.Key, pack => pack.Title);

    /// <summary>The resource path of each suspect's <see cref="CharacterCategorySilhouetteMetaData"/>.</summary>
    public string[] SilhouettePaths => [.. Suspects.Keys.Select(name => $"Characters/Character Silhouettes/{name}")];

    public IEnumerable<string> Sets => Packs.SelectMany(pack => pack.Sets);

    /// <summary>
    /// The paths of a region's characters. Each set stays in one piece, so filling free seats in this order from a pack of
    /// two sets meets every suspect once before it meets any again.
    /// </summary>
    public string[] TableFor(bool regionNa) =>
    [
        .. Sets.SelectMany(PathsOf).Where(path =>
            Resources.Load<CharacterMetaData>(path) is { } character
            && CharacterController._CharacterIsAvailable(regionNa, character.m_CharacterAvailability)),
    ];

    private static IEnumerable<string> PathsOf(string set)
    {
        var members = Resources.Require<OrderedDictionary<string, JsonElement>>($"Characters/{set}");
        return members.Keys.Select(name => $"Characters/{set}/{name}");
    }

    public sealed record Suspect(Colour Colour, ColourTone Tone = ColourTone.Plain);

    public sealed record Pack(string Key, string Title, string[] Sets);
}
