namespace Qor.Morvex;

/// <summary>
/// The line written for a character at "Characters/SET/NAME": a suspect in an outfit. The catalogue's record, the front end's
/// and the game's are three readings of that one line.
/// </summary>
public abstract class CharacterRecord : ContentRecord
{
    private const int CardIdOffset = 1000;

    private readonly int? m_OwnCardId;

    /// <summary>Also the id of the character's pawn.</summary>
    public int m_Id { get; init; }

    public int m_CardId { get => m_OwnCardId ?? CardIdOffset + m_Id; init => m_OwnCardId = value; }

    /// <summary>Whose face and colour the character has. Only a regional twin is named otherwise.</summary>
    public string Suspect { get => field ?? Name; init; }

    public string Headwear { get; init; } = "Bare";

    public string Costume { get; init; } = "";

    /// <summary>Where the weapon appears beside this character, when not in the usual place.</summary>
    public BasicTrans m_WepTrans { get; init; }

    public bool m_AlternateWeaponSprite { get; init; }

    protected string Set => ResourcePath.Split('/').ElementAtOrDefault(1) ?? "";

    protected override string? Fault =>
        m_Id <= 0 ? "a character needs an m_Id"
        : Costume.Length == 0 ? "a character needs a Costume"
        : !CharacterRoster.Shipped.Suspects.ContainsKey(Suspect) ? $"the roster has no suspect {Suspect}"
        : !CharacterRoster.Shipped.Sets.Contains(Set) ? $"no pack of the roster holds the set {Set}"
        : null;

    protected string Picture(string view, string mood = "Calm") =>
        $"Characters/Views/{view}?who={Suspect}&headwear={Headwear}&costume={Costume}&mood={mood}";
}
