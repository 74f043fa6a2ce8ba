/*
 * Pauses a solo game through SoloPause when the quit event arrives and lets it go on when the
 * dialog is dismissed; SetVisible changes the visibility alone and leaves the pause as it is.
 */
namespace Qor.Morvex.UI;

/// <summary>Asks before the program closes. A solo game stands still meanwhile.</summary>
public sealed class LandscapeQuitConfirmationPopupController : Component
{
    public bool m_IsQuitConfirmationActive => Object.Active;

    public void SetVisible(bool isVisible) => Object.Active = isVisible;

    public void Show()
    {
        SoloPause.Set(true);
        SetVisible(true);
    }

    public void Hide()
    {
        MainController.SFX?.PlaySFX(Sounds.UIBack);
        HidePopUp();
    }

    /// <summary>
    /// Closes without the back sound that Hide adds.
    /// </summary>
    public void HidePopUp()
    {
        SetVisible(false);
        SoloPause.Set(false);
    }

    public void OnApplicationQuitPressed()
    {
        Clock.Scale = 1f;
        Runtime.Quit();
    }

    protected override void OnCreate() => this.Listen(GameEvents.ShowLandscapeQuitConfirmationPopup, Show);
}
