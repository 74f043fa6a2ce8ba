/*
 * Decides whether a promotion is due from a flag in the instance and two times kept in the
 * preferences. The first check on record allows it at once; later ones need a full day since the
 * last promotion allowed.
 */
using System.Globalization;

namespace Qor.Morvex.UI;

/// <summary>Allows a promotion once a day, and once for each visit to the front end at most.</summary>
public sealed class PromoPopupCheck
{
    public const string PROMO_POPUP_FIRST_TIME_CHECKED_KEY = "PROMO_POPUP_FIRST_TIME_CHECKED";
    public const string PROMO_POPUP_LAST_TIME_CHECKED_KEY = "PROMO_POPUP_LAST_TIME_CHECKED";

    private const string Never = "never";

    private bool m_AlreadyChecked;

    public enum PromoPopupToShow
    {
        NONE = 0,
        MORVEX_23_CROSSPROMO = 2,
    }

    public PromoPopupToShow CheckPromoPopupToShow()
    {
        if (m_AlreadyChecked)
        {
            return PromoPopupToShow.NONE;
        }

        // Set before the decision, so a refusal also uses up this instance's check.
        m_AlreadyChecked = true;
        var preferences = MainController.Preferences;
        var now = Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture);
        if (preferences.GetCachedString(PROMO_POPUP_FIRST_TIME_CHECKED_KEY, Never) == Never)
        {
            preferences.SetCachedString(PROMO_POPUP_FIRST_TIME_CHECKED_KEY, now);
        }
        else if (IsWithinADay(preferences.GetCachedString(PROMO_POPUP_LAST_TIME_CHECKED_KEY, now)))
        {
            return PromoPopupToShow.NONE;
        }

        // Written only when a promotion is allowed, so refused checks do not lengthen the wait.
        preferences.SetCachedString(PROMO_POPUP_LAST_TIME_CHECKED_KEY, now);
        return PromoPopupToShow.MORVEX_23_CROSSPROMO;
    }

    /// <summary>
    /// An unreadable time counts as long ago; 23 hours gives about 0.96 days and refuses, 25 hours
    /// allows.
    /// </summary>
    private static bool IsWithinADay(string stored) =>
        DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out var then)
        && (Clock.UtcNow - then).TotalDays < 1;
}
