/*
 * Runs a dialog as a switch on its own object, with a timeout and a record of the button pressed.
 * ShowDialog starts the clock, and a button or OnFrame ends it; the owner sees IsOpen turn false
 * and reads ExitStateValue.
 */
namespace Qor.Morvex.UI;

/// <summary>One of the dialogs that end an online accusation. Left alone, it closes by itself.</summary>
public sealed class EndGameDialog : Component
{
    private float m_OpenTime;

    public enum ExitState
    {
        eOK,
        eLeaveGame,
        eSpectate,
    }

    /// <summary>In seconds; 0 keeps it open until a button is pressed.</summary>
    public float HoldBannerOpenTime { get; init; } = 5f;

    public Label? BodyText { get; init; }

    public PlayerHUDImage? PlayerImage { get; init; }

    public bool IsOpen => Object.Active;

    public ExitState ExitStateValue { get; private set; }

    public void ShowDialog(bool isShown) => (Object.Active, m_OpenTime) = (isShown, Clock.Time);

    public void SetCharacterId(int characterId) => PlayerImage?.CharacterId = characterId;

    public void SetBodyText(string text) => BodyText?.Text = text;

    /// <summary>
    /// Passes the current value on; in a dialog with only this button that is the default, eOK.
    /// </summary>
    public void OnOKButtonPressed() => Close(ExitStateValue);

    public void OnLeaveButtonPressed() => Close(ExitState.eLeaveGame);

    public void OnSpectateButtonPressed() => Close(ExitState.eSpectate);

    protected override void OnFrame()
    {
        // Shown at 12 s with the default hold of 5, it closes on the first frame after 17 s.
        if (HoldBannerOpenTime > 0f && Clock.Time > m_OpenTime + HoldBannerOpenTime)
        {
            ShowDialog(false);
        }
    }

    private void Close(ExitState exit)
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        ExitStateValue = exit;
        ShowDialog(false);
    }
}
