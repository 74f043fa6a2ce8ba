namespace Qor.Morvex.UI;

/// <summary>Shows its object only in North America, or only elsewhere.</summary>
public sealed class ActiveOnRegion(ActiveOnRegion.RegionActive region) : LanguageListener
{
    public enum RegionActive
    {
        TAZM_REGION,
        NON_TAZM_REGION,
    }

    public override void OnLocalize() =>
        Object.Active = region == (MainController.IsInTazmRegion() ? RegionActive.TAZM_REGION : RegionActive.NON_TAZM_REGION);
}
