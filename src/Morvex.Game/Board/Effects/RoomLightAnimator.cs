namespace Qor.Morvex.Board;

/// <summary>Fades the lamps of a room's materials. An animation drives it.</summary>
public sealed class RoomLightAnimator(params Material[] roomMaterials) : Component
{
    public float Brightness
    {
        get;
        set
        {
            field = value;
            Init();
        }
    } = 1f;

    /// <summary>Brings the materials into step with the brightness.</summary>
    public void Init()
    {
        foreach (var material in roomMaterials)
        {
            material.LutFadeAmount = 1f - Brightness;
        }
    }
}
