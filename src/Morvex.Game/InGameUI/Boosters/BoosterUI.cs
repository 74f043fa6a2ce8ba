/*
 * Keeps one booster's bar button in step with the booster's state, and hands its presses and
 * pointer exits to the HUD controller. Refresh runs UpdateState before UpdateUI, because the
 * greyness is painted from the m_BoosterIconState that UpdateState has just worked out. The
 * tooltip belongs to the HUD; this component only picks its text, its anchor and how long it
 * stays.
 */
namespace Qor.Morvex.UI;

/// <summary>One hint card's button in the bar, and the card that flies out of it.</summary>
public sealed partial class BoosterUI(Booster booster, BoosterHUDController hud) : Component
{
    private const float WarningNoticeSeconds = 2f;

    private EBoosterButtonStates m_BoosterIconState = EBoosterButtonStates.Unavailable;

    public required Button Button { get; init; }
    public required Image BoosterImage { get; init; }
    public required Widget UsedImage { get; init; }
    public required Widget TooltipPoint { get; init; }
    public required CardLocator BoosterMenuLocator { get; init; }

    public Booster Booster => booster;
    public bool IsBoosterButtonEnabled => m_BoosterIconState != EBoosterButtonStates.Unavailable;
    public bool IsToolTipActive => TooltipPoint.Active;

    private static GameController Game => GameController.Current;

    /// <summary>A lesson on another card is up.</summary>
    private bool IsRestricted => Game.FTUEController is { BoosterId: not 0 and var taught } && taught != booster.Id;

    public int GetBoosterId() => booster.Id;

    public void Refresh()
    {
        UpdateState();
        UpdateUI();
    }

    public void UpdateState()
    {
        var canBePlayed = !IsRestricted && booster is { IsAvailable: true, WasUsedThisRound: false };
        m_BoosterIconState = canBePlayed ? EBoosterButtonStates.Available : EBoosterButtonStates.Unavailable;
        // An armed card starts as soon as an update finds it playable, so UpdateState and Refresh
        // can play a card and are not mere repaints.
        if (canBePlayed && booster.IsArmed)
        {
            StartBooster();
        }
    }

    public void UpdateUI()
    {
        BoosterImage.Greyness = IsBoosterButtonEnabled ? 0f : 1f;
        // The mark and the press follow WasHintcardUsedOnce, while the greyness follows
        // m_BoosterIconState, so a button can be grey and still take a press.
        UsedImage.Active = booster.WasHintcardUsedOnce;

        // A card whose moment has not come still takes a press, to say when that is.
        Button.Interactable = !IsRestricted && !booster.WasHintcardUsedOnce;
    }

    /// <summary>
    /// A card that isn't consumable gets its notice for two seconds, available or not. A consumable
    /// one gets an explanation only while it is unavailable, and that stays until dismissed.
    /// </summary>
    public void ShowTooltip()
    {
        if (!booster.GetMetadata.m_IsConsumable)
        {
            hud.Tooltip.Show(Terms.WarningCardNotice, TooltipPoint, WarningNoticeSeconds);
        }
        else if (!booster.IsAvailable)
        {
            var isNeedless = booster.Id == BoosterIds.MoveToAnyRoom && Game.Board.AllRoomsReachable();
            var term = isNeedless ? Terms.MoveMaxRoll : booster.GetMetadata.UnavailableTerm;
            hud.Tooltip.Show(term, TooltipPoint, BoosterTooltipUI.UntilDismissed);
        }
    }

    public void HideTooltip()
    {
        // The tooltip is shared through the HUD, so losing focus here must not close one that
        // stands at another card's point.
        if (IsToolTipActive)
        {
            hud.Tooltip.Hide();
        }
    }

    public void OnLocalize() => m_Card?.RenderFace();

    protected override void OnCreate()
    {
        Button.Clicked += () => hud.OnBoosterPressed(this);
        Button.Unfocused += HideTooltip;
        Button.Exited += () => hud.OnBoosterPointerExit(this);
        if (booster.Id == BoosterIds.Reveal)
        {
            this.Listen(GameEvents.UseRevealBooster, ActivateReveal);
        }
        else if (booster.Id == BoosterIds.SuperSuggest)
        {
            this.Listen(GameEvents.UseSuperSuggestBooster, ActivateSuperSuggest);
        }
    }

    protected override void OnEnable() => Localiser.Changed += OnLocalize;

    protected override void OnDisable() => Localiser.Changed -= OnLocalize;

    private static void Send(string name, object? payload = null) => MainController.EventManager.SendEvent(name, payload);
}
