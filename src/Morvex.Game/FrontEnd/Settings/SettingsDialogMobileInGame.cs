/*
 * Keeps a solo game's clock stopped while the phone's pause menu is open, and restarts it on Hide.
 */
namespace Qor.Morvex.UI;

/// <summary>A phone's pause menu.</summary>
public sealed class SettingsDialogMobileInGame(SettingsControls controls) : SettingsDialogMobileBase(controls)
{
    public override void Show()
    {
        base.Show();
        PauseGame();
    }

    public override void Hide()
    {
        base.Hide();
        SoloPause.Set(false);
    }
}
