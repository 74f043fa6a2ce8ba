namespace Qor.Morvex.UI;

/// <summary>A phone's settings: the volume of the effects, and vibration.</summary>
public abstract class SettingsDialogMobileBase(SettingsControls controls) : SettingDialogBase(controls)
{
    public void OnVibratePressed(bool isOn) => MainController.Preferences.Vibrate = isOn ? 1 : 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Fields.Vibrate.Changed += OnVibratePressed;
    }

    protected override void OnEnable() => Fields.Vibrate.Value = MainController.Preferences.Vibrate == 1;
}
