/*
 * Takes presses on the hint cards' buttons and decides between showing a tooltip, playing the card
 * and doing nothing. It also turns game events into calls on the buttons: a cancellation goes to
 * the button with its id, while clicks on the veils carry no id and go to every button, which
 * judges by its own state. The locators, veils and panels here are single pieces that the buttons
 * share, so m_boosterIsActive blocks presses while a card is busy with them.
 */
namespace Qor.Morvex.UI;

/// <summary>Routes presses and events to the hint cards' buttons, and holds what they share.</summary>
public sealed class BoosterHUDController : Component
{
    /// <summary>
    /// Follows the BoosterActive event alone; while it is true, a press does nothing at all.
    /// </summary>
    private bool m_boosterIsActive;

    public required CardLocator BoosterCentreLocator { get; init; }
    public required CardLocator TopPanelLocator { get; init; }
    public required Widget ClickConfirmationArea { get; init; }

    /// <summary>The card in the middle of <see cref="ClickConfirmationArea"/>, which the keys' ring goes round.</summary>
    public required Button CardToConfirm { get; init; }
    public required Widget PeekClickShield { get; init; }
    public required Widget Glow { get; init; }
    public required BoosterBannerUI Banner { get; init; }
    public required BoosterTooltipUI Tooltip { get; init; }
    public required BoosterDescriptionPanelController Descriptions { get; init; }

    public List<BoosterUI> Buttons { get; } = [];

    public static void WarningBoosterToggle(bool isOn)
    {
        MainController.Preferences.HintCardWarning = isOn ? 1 : 0;
        PlayerPrefsWrapper.Save();
        MainController.EventManager.SendEvent(GameEvents.WarningSwitchToggle);
    }

    public BoosterUI? GetBoosterUIByBoosterId(int id) => Buttons.Find(button => button.GetBoosterId() == id);

    // Only a card that really comes out makes the bar busy, through the event that it sends.
    public void OnBoosterPressed(BoosterUI button)
    {
        if (m_boosterIsActive)
        {
            return;
        }

        MainController.EventManager.SendEvent(GameEvents.BoosterMenuPressed, true);
        var booster = button.Booster;
        // A consumable card that is unavailable but has been used before falls through both
        // branches, with neither tooltip nor play. HasCard matters below because the bar is freed
        // while a spent card still lingers in the centre.
        if (!booster.GetMetadata.m_IsConsumable || booster is { IsAvailable: false, WasHintcardUsedOnce: false })
        {
            button.ShowTooltip();
        }
        else if (booster is { IsAvailable: true, WasUsedThisRound: false } && !button.HasCard)
        {
            Play(booster.Id);
        }

        RefreshAll();
    }

    public void OnBoosterPointerExit(BoosterUI button) => button.HideTooltip();

    public void OnBoosterWarningDeSelect(int id) => GetBoosterUIByBoosterId(id)?.HideTooltip();

    public void RefreshAll() => Buttons.ForEach(button => button.Refresh());

    public void ResetAll()
    {
        MainController.BoosterController?.DisarmAll();
        RefreshAll();
    }

    protected override void OnFirstFrame()
    {
        this.Listen(GameEvents.OnBoosterStateChanged, RefreshAll);
        this.Listen<bool>(GameEvents.BoosterActive, isActive => m_boosterIsActive = isActive);
        this.Listen<int>(GameEvents.OnBoosterCancelled, id => GetBoosterUIByBoosterId(id)?.OnBoosterCancelled(id));
        this.Listen(GameEvents.BoosterCardCentreClicked, () => Buttons.ForEach(button => button.OnBoosterCardCentreClicked()));
        this.Listen(GameEvents.BoosterCardShieldClicked, () => Buttons.ForEach(button => button.OnBoosterCardShieldClicked()));
        this.Listen<CardLocator>(GameEvents.BoosterCardPeekTargetLoc, target =>
            GetBoosterUIByBoosterId(BoosterIds.Peek)?.OnBoosterPeekCardConsumedTargetLoc(target));
        RefreshAll();
    }

    private static void Play(int id)
    {
        if (id == BoosterIds.Reveal)
        {
            // Asks by event, since Reveal is armed in BoosterUI.ActivateReveal; the other cards
            // are toggled straight away.
            MainController.EventManager.SendEvent(GameEvents.UseRevealBooster);
        }
        else
        {
            MainController.BoosterController?.ToggleArmBooster(id);
        }
    }
}
