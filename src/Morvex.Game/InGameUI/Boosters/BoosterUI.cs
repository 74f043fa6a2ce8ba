namespace Qor.Morvex.UI;

/// <summary>One hint card's button in the bar, and the card that flies out of it.</summary>
public sealed partial class BoosterUI(Booster booster, BoosterHUDController hud) : Component
{
    private const float WarningNoticeSeconds = 2f;

    public required Button Button { get; init; }
    public required Image Picture { get; init; }
    public required Widget UsedImage { get; init; }
    public required CardLocator MenuLocator { get; init; }

    public Booster Booster => booster;
    public int BoosterId => booster.Id;
    public bool IsBoosterButtonEnabled { get; private set; }

    private static GameController Game => GameController.Current;

    public void Refresh()
    {
        var isRestricted = Game.FTUEController is { BoosterId: not 0 and var taught } && taught != BoosterId;
        IsBoosterButtonEnabled = !isRestricted && booster is { IsAvailable: true, WasUsedThisRound: false };
        if (IsBoosterButtonEnabled && booster.IsArmed)
        {
            StartBooster();
        }

        Picture.Greyness = IsBoosterButtonEnabled ? 0f : 1f;
        UsedImage.Active = booster.WasHintcardUsedOnce;

        // A card whose moment has not come still takes a press, to say when that is.
        Button.Interactable = !isRestricted && !booster.WasHintcardUsedOnce;
    }

    public void ShowTooltip()
    {
        if (!booster.Metadata.m_IsConsumable)
        {
            hud.Tooltip.Show(Terms.WarningCardNotice, Button.Widget, WarningNoticeSeconds);
        }
        else if (!booster.IsAvailable)
        {
            var isNeedless = BoosterId == BoosterIds.MoveToAnyRoom && Game.Board.AllRoomsReachable();
            var term = isNeedless ? Terms.MoveMaxRoll : booster.Metadata.UnavailableTerm;
            hud.Tooltip.Show(term, Button.Widget, BoosterTooltipUI.UntilDismissed);
        }
    }

    public void HideTooltip() => hud.Tooltip.Hide();

    protected override void OnCreate()
    {
        Button.Clicked += () => hud.OnBoosterPressed(this);
        Button.Unfocused += HideTooltip;
        if (BoosterId == BoosterIds.Reveal)
        {
            this.Listen(GameEvents.UseRevealBooster, ActivateReveal);
        }
        else if (BoosterId == BoosterIds.SuperSuggest)
        {
            this.Listen(GameEvents.UseSuperSuggestBooster, ActivateSuperSuggest);
        }
    }

    private static void Send(string name, object? payload = null) => MainController.EventManager.SendEvent(name, payload);
}
