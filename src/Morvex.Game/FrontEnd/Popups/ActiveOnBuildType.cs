namespace Qor.Morvex.UI;

/// <summary>Keeps its object only in North America, or only in the rest of the world.</summary>
public sealed class ActiveOnBuildType(ActiveOnBuildType.Region region) : Component
{
    public enum Region
    {
        NA,
        RotW,
    }

    protected override void OnFirstFrame() => Object.Active = MainController.IsInTazmRegion() == (region == Region.NA);
}
