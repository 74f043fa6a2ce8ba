using System.Text.Json.Serialization;

namespace Qor.Morvex;

/// <summary>A character of the catalogue: names, colour, and where it belongs.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed class CharacterMetaData : CharacterRecord
{
    public enum CharacterAvailability
    {
        UNIVERSAL = 0,
        NA = 1,
        ROTW = 2,
        NONE = 3,
    }

    public CharacterAvailability m_CharacterAvailability { get; init; }

    public bool m_EnableForCouchMode { get; set; }

    public string m_FullName => $"Characters/{Name}_Full";

    public string m_ShortFullName => $"Characters/{Name}_ShortFull";

    public string m_ShortName => $"Characters/{Suspect}_Short";

    /// <summary>The term of what the suspect is in this set: judge, abbess, captain.</summary>
    public string Calling => $"Characters/{Set}/{Suspect}";

    public Colour m_LabelColour => CharacterRoster.Shipped.Suspects[Suspect].Colour;

    public CharacterRoster.ColourTone Tone => CharacterRoster.Shipped.Suspects[Suspect].Tone;

    public string m_AnalyticsId => $"{Set}_{Name}";

    /// <summary>The same for every version of one suspect; a game seats one character of each category.</summary>
    public string m_CharacterCategory => Suspect.ToLowerInvariant();

    public string m_CharacterPack => CharacterRoster.Shipped.Packs.First(pack => pack.Sets.Contains(Set)).Key;

    public string m_FrontendMetadataPath => ResourcePath;

    public string m_InGameMetadataPath => ResourcePath;

    public string BundleName => $"character_{Set}_{Name}".ToLowerInvariant();
}
