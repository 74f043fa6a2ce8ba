namespace Qor.Morvex.UI;

/// <summary>The pause menu of a landscape screen.</summary>
public sealed class SettingsDialogPCInGame(SettingsControls controls) : SettingsDialogPCBase(controls)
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
