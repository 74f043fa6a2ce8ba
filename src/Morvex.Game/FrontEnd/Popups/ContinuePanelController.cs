namespace Qor.Morvex.UI;

/// <summary>One of the mode panel's popups. Any other popup that opens closes it.</summary>
public sealed class ContinuePanelController : Component
{
    public void ShowContinuePanel(bool isShown) => Object.Active = isShown;

    public void Hide()
    {
        Log.Error($"HIDE CALLED {Object.Name}");
        MainController.SFX?.PlaySFX(Sounds.UIBack);
        HideEvent();
    }

    public void HideEvent() => ShowContinuePanel(false);

    protected override void OnCreate() => this.Listen(GameEvents.PopupShown, HideEvent);
}
