namespace Qor.Morvex.Multiplayer;

/// <summary>One seat of the older lobby.</summary>
/// <param name="networkID">
/// A player's id on the older backend, <see cref="FillerId"/>, or <see cref="HostAddedPrefix"/> and a number.
/// </param>
public sealed record IndividualPlayerLobbyData(string networkID) : IComparable<IndividualPlayerLobbyData>
{
    /// <summary>Every AI seat that fills up a public match has this one id, so such seats are told apart by their place.</summary>
    public const string FillerId = "AI";

    public const string HostAddedPrefix = "AI_";
    public const int NoCharacter = -1;

    /// <summary>Of a filler seat without a character.</summary>
    public const string NoCategory = "-1";

    public static readonly IndividualPlayerLobbyData Empty = new("");

    /// <summary>Of a name from a social network, only the first word.</summary>
    public string displayName { get => faceBookID.Length > 0 ? CustomTools.FetchOnlyFirstName(field) : field; init; } = "";

    public Sprite? profilePic { get; init; }

    public int internalGSPlayerIndex { get; init; }

    public string characterCategory { get; init; } = "";

    /// <summary>Reads as this region's twin of the character.</summary>
    public int characterID { get => CharacterController.LocaliseCharacterId(field); init; } = NoCharacter;

    public int aiDifficulty { get; init; }

    public bool disconnectedFromGame { get; init; }

    /// <summary>A seat that the host added is always ready.</summary>
    public bool readyUpStatus { get => field || IgnorePrivateLobbyAI; init; }

    public string faceBookID { get; init; } = "";

    public string steamID { get; init; } = "";

    public string nintendoNSAID { get; init; } = "";

    public bool isHost { get; init; }

    public bool IsFiller => networkID == FillerId;

    public bool IgnorePrivateLobbyAI => IsHostAdded(networkID);

    public CharacterMetaData? Character => CharacterOf(characterID);

    public static bool IsHostAdded(string networkId) => networkId.StartsWith(HostAddedPrefix, StringComparison.Ordinal);

    /// <summary>Null for 0 and -1, which both mean that none is chosen, and for an id that this version does not know.</summary>
    public static CharacterMetaData? CharacterOf(int id) =>
        id > 0 ? MainController.Characters?.GetCharacterById(CharacterController.LocaliseCharacterId(id)) : null;

    /// <summary>Anything but a plain no counts as ready, even silence.</summary>
    public static bool ReadiedUpStatus(string? text) => text is not ("False" or "false");

    public IndividualPlayerLobbyData WithCharacter(int id) =>
        this with { characterID = id, characterCategory = CharacterOf(id)?.m_CharacterCategory ?? "" };

    public int CompareTo(IndividualPlayerLobbyData? other) => string.CompareOrdinal(networkID, other?.networkID);
}
