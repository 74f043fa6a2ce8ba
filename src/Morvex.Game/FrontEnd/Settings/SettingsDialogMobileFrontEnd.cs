namespace Qor.Morvex.UI;

/// <summary>A phone's settings in the menus. Only someone old enough to consent can review their consent.</summary>
public sealed class SettingsDialogMobileFrontEnd(SettingsControls controls, SceneObject? reviewDataConsent)
    : SettingsDialogMobileBase(controls)
{
    public override void Show()
    {
        base.Show();
        reviewDataConsent?.Active = GDPRHelper.IsAgeGatePassed;
    }
}
