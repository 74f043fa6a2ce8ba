namespace Qor.Morvex.UI;

/// <summary>What the console layout's buttons do at the table.</summary>
public sealed class SwitchButtonPrompts : Component
{
    public bool m_IsHintTabOpen => Hud is { IsHintTabOpen: true };

    public bool IsHintTabInAnimationTransition => Hud is { MainAnimator: var animator } && (animator.IsIn("Open") || animator.IsIn("Close"));

    private static MainPlayerHUDController? Hud => MainController.UI.FindUI<MainPlayerHUDController>();

    private static bool AreCardsDealt => MainController.GameController is { cardViewController.AllCardsDealt: true };

    public bool IsAccusing() =>
        SelectAccusationUI.m_IsSelectAccusationActive || MainController.UI.FindUI<RevealAccusationUI>() is { IsRevealAccusationActive: true };

    public void PromptPauseMenu()
    {
        if (MainController.UI.FindUI<SettingDialogBase>() is { } menu)
        {
            (menu.m_IsSettingScreenActive ? menu.Hide : (Callback)menu.Show)();
        }
    }

    /// <summary>Opens or closes the hint cards, or cancels the one in play.</summary>
    public void PromptHintCardBar()
    {
        if (!MainController.GameSettings.IsHintcardsActive || !AreCardsDealt)
        {
            return;
        }

        if (!m_IsHintTabOpen && Stage.Find<BoosterController>() is { IsBoosterActive: true } boosters)
        {
            boosters.SwitchCancelBooster();
        }
        else if (m_IsHintTabOpen || !IsAccusing())
        {
            Hud?.OnOpenCloseButtonPressed();
        }
    }

    public void ForceCloseHintCardBar() => (m_IsHintTabOpen ? Hud : null)?.OnOpenCloseButtonPressed();

    /// <summary>Leaving the sheet puts its choice of marks away.</summary>
    public void ActivateDim(bool isDadoSheet) => (AreCardsDealt && !isDadoSheet ? Stage.Find<ChoicePanel>() : null)?.HideIfShowing();
}
