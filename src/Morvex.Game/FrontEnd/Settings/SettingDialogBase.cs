namespace Qor.Morvex.UI;

/// <summary>The settings dialog.</summary>
public class SettingDialogBase : Component
{
    public virtual void Show() => Object.Active = true;
}
