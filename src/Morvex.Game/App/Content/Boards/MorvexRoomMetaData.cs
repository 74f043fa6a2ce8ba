namespace Qor.Morvex;

/// <summary>A room of a board: its pictures, its sound and its card.</summary>
public class MorvexRoomMetaData : BoardPartRecord
{
    /// <summary>The id of the accusation staircase, which has no card.</summary>
    public const int NoCard = -1;

    private readonly int? m_OwnId;

    public int m_Id { get => m_OwnId ?? m_RoomId; init => m_OwnId = value; }

    /// <summary>The id of the room's card.</summary>
    public int m_RoomId { get; init; }

    public string m_roomImageName { get => field ?? BoardPicture(Name); init; }

    /// <summary>A translucent picture, laid over the room at night.</summary>
    public string m_roomNightImageName { get => field ?? $"Boards/Night?x={(int)NightLight.X}&y={(int)NightLight.Y}"; init; }

    /// <summary>The point of the 640 x 360 picture that stays lit at night.</summary>
    public Vector2 NightLight { get; init; } = new(320f, 110f);

    public string m_AmbientAudioClipPath { get; init; } = "Ambience/Room";

    public string m_LocTermInTheRoom { get => field ?? Term("_In"); init; }

    public string m_AnalyticsId { get => field ?? Name; init; }

    public string m_AssetBundleName { get; init; } = "";

    public string m_CardRoomPath { get => field ?? $"{BoardModelContainer.Folder}/{BoardStem}/Cards/{Name}"; init; }

    public string m_PFXPath { get; init; } = "RoomDetails/Motes";

    public MorvexCardMetaData? m_LoadedCard { get; set; }

    protected override string? Fault => m_RoomId != 0 ? null : "a room needs an m_RoomId";

    public MorvexCardMetaData? GetCard() => m_LoadedCard ??= CustomTools.LoadAsset<MorvexCardMetaData>(m_CardRoomPath);
}
