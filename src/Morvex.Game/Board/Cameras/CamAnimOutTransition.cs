namespace Qor.Morvex.Cameras;

/// <summary>How a camera animation hands back.</summary>
public enum CamAnimOutTransition
{
    /// <summary>The next camera goes on from where the animation's camera stands.</summary>
    PositionNextCamBasedOnAnimCam,
}
