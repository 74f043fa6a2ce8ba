namespace Qor.Morvex;

/// <summary>The rooms' pictures for the backdrop, and blurred copies of them.</summary>
public sealed class RoomImagesController : Component
{
    public Sprite? LoadRoomBackground(int roomId) => CustomTools.LoadAsset<Sprite>(Room(roomId)?.m_roomImageName);

    public Sprite? LoadRoomMidnightOverlay(int roomId) => CustomTools.LoadAsset<Sprite>(Room(roomId)?.m_roomNightImageName);

    public Sprite? LoadStairsBackground(string bundle, string path) => CustomTools.LoadAsset<Sprite>(path);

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

    public Sprite CreateBlurredSprite(Sprite picture) => Sprite.Named($"Boards/Blurred?picture={picture.Name.Replace('?', '&')}");

    private static MorvexRoomMetaData? Room(int roomId) => GameController.Current.RoomController.GetRoomFromCardId(roomId);
}
