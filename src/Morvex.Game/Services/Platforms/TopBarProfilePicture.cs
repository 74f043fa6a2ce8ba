namespace Qor.Morvex.Services;

/// <summary>Where a platform's profile picture goes in the top bar. No platform of this build has one.</summary>
public sealed class TopBarProfilePicture : Component
{
    public Image? Image { get; private set; }

    public void SetFacebookPicture() { }

    public void SetSteamPicture() { }

    public void SetSwitchPicture() { }

    public void OnFacebookPictureChanged(object? payload) { }

    public void OnSteamworksConnected() { }

    protected override void OnCreate() => Image = Object.Get<Image>();
}
