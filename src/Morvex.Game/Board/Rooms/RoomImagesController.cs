namespace Qor.Morvex;

/// <summary>The rooms' pictures for the backdrop, and blurred copies of them.</summary>
public sealed class RoomImagesController : Component
{
    private const int Downsample = 2;
    private const float BlurSize = 3f;
    private const int BlurIterations = 2;

    // The blurred picture is laid out at half the size of a room's.
    private const float UnitsPerPixel = 0.5f;

    /// <summary>The one blur that equals a run of ever wider passes over a reduced copy: their variances add up.</summary>
    private static readonly float s_Deviation = UnitsPerPixel * (1 << Downsample)
        * MathF.Sqrt(Enumerable.Range(0, BlurIterations).Sum(pass => MathF.Pow((BlurSize / (1 << Downsample)) + pass, 2f)));

    public Sprite? LoadRoomBackground(int roomId) => LoadResolutionDependentRoomTexture(Room(roomId)?.m_roomImageName);

    public Sprite? LoadRoomMidnightOverlay(int roomId) => LoadResolutionDependentRoomTexture(Room(roomId)?.m_roomNightImageName);

    public Sprite? LoadStairsBackground(string bundle, string path) => LoadResolutionDependentRoomTexture(path);

    /// <summary>The template of what moves in front of the room's picture.</summary>
    public Func<SceneObject>? LoadRoomBackgroundDetail(int roomId)
    {
        var path = Room(roomId)?.m_PFXPath;
        var template = RoomDetailView.Template(path);
        if (template is null)
        {
            Log.Error($"WRONG ROOM PFX PATH: {path}");
        }

        return template;
    }

    public Func<SceneObject>? LoadAccusationRoomBackgroundDetail(int roomId) => RoomDetailView.Template(Room(roomId)?.m_roomImageName);

    /// <summary>A blurred copy that keeps its transparency, as an overlay must.</summary>
    public Sprite CreateBlurredTexture(Sprite source) => Blurred(source, backing: "none");

    /// <summary>An opaque blurred copy.</summary>
    public Sprite CreateBlurredSprite(Sprite picture) => Blurred(picture, backing: "black");

    private static Sprite Blurred(Sprite source, string backing) => Sprite.Named(
        FormattableString.Invariant(
            $"Boards/Blurred?deviation={s_Deviation:F1}&backing={backing}&picture={source.Name.Replace('?', '&')}"));

    /// <summary>One picture serves every resolution, since it is drawn at whatever size it is needed.</summary>
    private static Sprite? LoadResolutionDependentRoomTexture(string? assetName) => CustomTools.LoadAsset<Sprite>(assetName);

    private static MorvexRoomMetaData? Room(int roomId) => GameController.Current.RoomController.GetRoomFromCardId(roomId);
}
