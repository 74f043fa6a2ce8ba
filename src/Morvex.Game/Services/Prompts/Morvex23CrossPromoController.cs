namespace Qor.Morvex.Services;

/// <summary>Mentions the newer edition: from a fortnight after the first start, once a day, four times at most.</summary>
public sealed class Morvex23CrossPromoController : Prompt
{
    private const string FirstOpenKey = "MORVEX_23_FIRST_TIME_APP_OPEN";
    private const string LastShownKey = "MORVEX_23_LAST_TIME_SHOWN_DATE";
    private const string CounterKey = "MORVEX_23_POPUP_SHOWN_COUNTER";
    private const int MostShowings = 4;

    private readonly Widget m_Popup;
    private readonly Label m_Wording;
    private bool m_PopupChecked;

    public Morvex23CrossPromoController() =>
        m_Popup = PromptViews.Offer(Terms.PromoTitle, Body().Giving(out m_Wording), OnBuyButtonPressed, OnExitMorvex23CrossPromoPanel);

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
        m_Wording.ShowTerm(MainController.IsInTazmRegion() ? Terms.PromoNewerEditionAmerica : Terms.PromoNewerEdition);
        Present(m_Popup, Sounds.UINeutral);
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

    /// <summary>For the last event of a clip that fits the popup to a console's screen, after which the layout is left alone.</summary>
    public void OnSwitchResizeDone() => Object.Get<Animator>()?.Enabled = false;
}
