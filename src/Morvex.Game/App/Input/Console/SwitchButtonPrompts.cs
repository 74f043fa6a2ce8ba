/*
 * Carries out what the console layout's buttons ask for by calling the player HUD, the settings
 * dialog, the boosters and the choice panel. It keeps no state of its own: each target is looked
 * up at the moment of use, and one that is absent counts as closed, still or not yet dealt.
 */
namespace Qor.Morvex.UI;

/// <summary>What the console layout's buttons do at the table.</summary>
public sealed class SwitchButtonPrompts : Component
{
    public bool m_IsHintTabOpen => Hud is { IsHintTabOpen: true };

    public bool IsHintTabInAnimationTransition => Hud is { IsHintTabMoving: true };

    private static MainPlayerHUDController? Hud => MainController.UI.FindUI<MainPlayerHUDController>();

    private static bool AreCardsDealt => MainController.GameController is { cardViewController.AllCardsDealt: true };

    public bool IsAccusing() =>
        SelectAccusationUI.m_IsSelectAccusationActive
        || MainController.UI.FindUI<RevealAccusationUI>() is { IsRevealAccusationActive: true };

    public void PromptPauseMenu()
    {
        var menu = MainController.UI.FindUI<SettingDialogBase>();
        if (menu is { m_IsSettingScreenActive: true })
        {
            menu.Hide();
        }
        else
        {
            menu?.Show();
        }
    }

    /// <summary>Opens or closes the hint cards, or cancels the one in play.</summary>
    public void PromptHintCardBar()
    {
        if (!MainController.GameSettings.IsHintcardsActive || !AreCardsDealt)
        {
            return;
        }

        // With the tab shut, an active booster is cancelled instead of the tab being opened. With
        // the tab open, the press closes it even during an accusation, which only bars opening.
        if (!m_IsHintTabOpen && Stage.Find<BoosterController>() is { IsBoosterActive: true } boosters)
        {
            boosters.SwitchCancelBooster();
        }
        else if (m_IsHintTabOpen || !IsAccusing())
        {
            Hud?.OnOpenCloseButtonPressed();
        }
    }

    public void ForceCloseHintCardBar()
    {
        // The HUD has one call for both opening and closing, so without this check a shut tab
        // would open.
        if (Hud is { IsHintTabOpen: true } hud)
        {
            hud.OnOpenCloseButtonPressed();
        }
    }

    /// <summary>Leaving the sheet puts its choice of marks away.</summary>
    public void ActivateDim(bool isDadoSheet)
    {
        if (AreCardsDealt && !isDadoSheet)
        {
            Stage.Find<ChoicePanel>()?.HideIfShowing();
        }
    }
}
