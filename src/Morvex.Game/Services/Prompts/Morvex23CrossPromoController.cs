namespace Qor.Morvex.Services;

/// <summary>Mentions the newer edition: from a fortnight after the first start, once a day, four times at most.</summary>
public sealed class Morvex23CrossPromoController : Prompt
{
    private const string FirstOpenKey = "MORVEX_23_FIRST_TIME_APP_OPEN";
    private const string LastShownKey = "MORVEX_23_LAST_TIME_SHOWN_DATE";
    private const string CounterKey = "MORVEX_23_POPUP_SHOWN_COUNTER";
    private const int MostShowings = 4;

    private Label? m_Wording;
    private bool m_PopupChecked;

    // Made when first shown, since it depends on the addresses that the prompt is given.
    private Widget Popup => field ??= BuildPopup();

    /// <summary>Only the first call can answer true.</summary>
    public bool CheckPopupConditions()
    {
        if (m_PopupChecked)
        {
            return false;
        }

        m_PopupChecked = true;
        if (ReadDate(FirstOpenKey) is not { } firstOpen)
        {
            WriteNow(FirstOpenKey);
            return false;
        }

        return Clock.UtcNow > firstOpen.AddDays(14)
            && (ReadDate(LastShownKey) is not { } lastShown
                || (Clock.UtcNow > lastShown.AddHours(24) && Preferences.GetCachedInt(CounterKey) < MostShowings));
    }

    public void Show()
    {
        var popup = Popup;
        m_Wording?.ShowTerm(MainController.IsInTazmRegion() ? Terms.PromoNewerEditionAmerica : Terms.PromoNewerEdition);
        Present(popup, Sounds.UINeutral);
        WriteNow(LastShownKey);
        Preferences.SetCachedInt(CounterKey, Preferences.GetCachedInt(CounterKey) + 1);
        PlayerPrefsWrapper.Save();
    }

    public void OnExitMorvex23CrossPromoPanel() => Present(null, Sounds.UIBack);

    public void RefocusButton()
    {
        if (IsDialogShowing)
        {
            OnExitMorvex23CrossPromoPanel();
        }
    }

    public void OnBuyButtonPressed()
    {
        Open(Addresses.NewerEdition);
        OnExitMorvex23CrossPromoPanel();
    }

    /// <summary>Without an address to open, it says how to update.</summary>
    private Widget BuildPopup()
    {
        var canFollow = StoreAddresses.IsSet(Addresses.NewerEdition);
        var wording = Body().Giving(out Label label);
        m_Wording = label;
        return PromptViews.Offer(
            Terms.PromoTitle,
            Column(wording, canFollow ? null : Body(Terms.PromoByHand)).Gap(8f),
            OnBuyButtonPressed,
            OnExitMorvex23CrossPromoPanel,
            canFollow);
    }

    /// <summary>For the last event of a clip that fits the popup to a console's screen, after which the layout is left alone.</summary>
    public void OnSwitchResizeDone() => Object.Get<Animator>()?.Enabled = false;
}
