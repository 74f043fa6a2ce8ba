namespace Qor.Morvex.Services;

/// <summary>Puts the local seat's profile picture, if it has one, in place of its object's picture.</summary>
public sealed class DisplayPlayerProfilePic : Component
{
    protected override void OnFirstFrame()
    {
        var settings = MainController.GameSettings;
        if (settings.GetPlayerInfoById(settings.GetLocalPlayerId()) is { ProfilePictureRawData: { Length: > 0 } data } seat)
        {
            Object.Require<Image>().Sprite =
                CustomTools.LoadSpriteFromRawTexture(data, (TextureFormat)seat.ProfilePictureFormat, seat.ProfilePicSize);
        }
    }
}
