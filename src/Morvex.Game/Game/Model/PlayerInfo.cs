using System.Text.Json.Serialization;

namespace Qor.Morvex;

/// <summary>One seat at the table. Every read is a copy: store a change with <see cref="GameSettings.SetPlayerInfoById"/>.</summary>
public record struct PlayerInfo()
{
    /// <summary>What a lookup answers when it finds no seat.</summary>
    public static readonly PlayerInfo Invalid = new() { Type = PlayerType.Invalid, PawnId = -1, PlayerId = -1 };

    public enum PlayerType
    {
        AI,

        /// <summary>The person at this device.</summary>
        Human,

        /// <summary>A person at another device.</summary>
        Network,

        /// <summary>An AI seat of an online game.</summary>
        NetworkAI,
        Invalid,
    }

    public PlayerType Type { get; set; }

    /// <summary>The <c>AIType</c> of an AI seat; 0 for a person.</summary>
    public int Subtype { get; set; }

    public string NetworkPlayerId { get; set; } = "";

    /// <summary>The id of the seat's character.</summary>
    public int PawnId { get; set; }

    public int PlayerId { get; set; }

    public string DisplayName { get; set; } = "";

    public string? CharacterLocalisedName { get; set; }

    public string? UserName { get; set; }

    public string? CouchModeDisplayName { get; set; }

    public int Level { get; set; }

    public byte[]? ProfilePictureRawData { get; set; }

    public float ProfilePicSizeX { get; set; }

    public float ProfilePicSizeY { get; set; }

    [JsonIgnore]
    public Vector2 ProfilePicSize
    {
        readonly get => new(ProfilePicSizeX, ProfilePicSizeY);
        set => (ProfilePicSizeX, ProfilePicSizeY) = (value.X, value.Y);
    }

    public int ProfilePictureFormat { get; set; }

    /// <summary>The room's creator or, in a couch game, the device that shows the board and never takes a turn.</summary>
    public bool IsHost { get; set; }
}
