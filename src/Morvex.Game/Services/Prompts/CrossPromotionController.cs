/*
 * Offers another product in a popup, with one button that opens its address and one that closes.
 * The caller asks CheckCrossPromotionCondition first, since ShowPopUp does not check it.
 */
namespace Qor.Morvex.Services;

/// <summary>Mentions another of the maker's games, once, to a player who has won a few.</summary>
public sealed class CrossPromotionController(int promotionId = 1, int showOnceAfterXWins = 2) : Prompt
{
    /// <summary>
    /// The doubled braces stay in the text as single ones, so id 1 gives "Promotion{1}Shown".
    /// </summary>
    private readonly string m_ShownKey = $"Promotion{{{promotionId}}}Shown";

    private Widget PopUp => field ??= PromptViews.Offer(
        Terms.PromoTitle,
        Body(Terms.PromoOtherProduct),
        OnFollowCrossPromotion,
        OnCrossPromotionClose,
        StoreAddresses.IsSet(Addresses.OnThisPlatform(Addresses.OtherProduct)));

    public bool CheckCrossPromotionCondition() =>
        Preferences.GetCachedString(m_ShownKey) != "Y" && Preferences.GetCachedInt(PrefKeys.WinCount) >= showOnceAfterXWins;

    public void ShowPopUp()
    {
        // Marked on showing, so closing the popup uses up the offer as well.
        Preferences.SetCachedString(m_ShownKey, "Y");
        Present(PopUp, Sounds.UINeutral);
    }

    public void OnFollowCrossPromotion()
    {
        MainController.SFX?.PlaySFX(Sounds.UIConfirm);
        Open(Addresses.OnThisPlatform(Addresses.OtherProduct));
        // Without a matching name the default pair has a null value, and no event is sent.
        if (Addresses.ProductNames.FirstOrDefault(known => Addresses.OtherProduct.Android.Contains(known.Key)).Value is { } product)
        {
            MorvexAnalytics.SendCrossPromoOpened(product);
        }
    }

    public void OnCrossPromotionClose() => Present(null, Sounds.UIBack);

    /// <summary>
    /// The win count goes too, so the player must win again before the offer returns.
    /// </summary>
    public void ResetCrossPromo() => Array.ForEach([m_ShownKey, PrefKeys.WinCount], Preferences.DeleteCachedKey);
}
