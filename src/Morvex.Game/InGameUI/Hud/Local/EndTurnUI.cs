/*
 * Turns the end-turn button's object on and off, along with the companion app's waiting sound, and
 * passes a press on to the subscribers of OnEndTurn.
 */
namespace Qor.Morvex.UI;

/// <summary>The button that ends the local player's turn.</summary>
public sealed class EndTurnUI : Component
{
    public event Callback? OnEndTurn;

    public void Show()
    {
        Object.Active = true;
        if (MainController.GameSettings.IsCompanionApp)
        {
            GameController.Current.dadoSheetController?.LockDadoSheet(openDadoSheet: false, overrideLock: true);
            MainController.SFX?.PlayCompanionAppWaitingSound(true);
        }
    }

    public void Hide()
    {
        MainController.SFX?.PlayCompanionAppWaitingSound(false);
        Object.Active = false;
    }

    public void OnEndTurnPressed()
    {
        PlaySoundEffect.PlaySFX(Sounds.UIConfirm);
        PhaseTimer.EndStep(PlatformAnalytics.Parameter.ActionPhaseEndTurn);
        // The press does not itself hide the button; that takes a call to Hide.
        OnEndTurn?.Invoke();
    }
}
