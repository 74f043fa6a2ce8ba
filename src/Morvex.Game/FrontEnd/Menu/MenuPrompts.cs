/*
 * Owns the main menu's popups, builds them as one group and tells whether one of them is open,
 * which the menu asks before it shows another.
 */
namespace Qor.Morvex.UI;

/// <summary>The popups that can interrupt the main menu. None of them opens by itself.</summary>
public sealed class MenuPrompts
{
    /// <summary>
    /// Built along with this object, so IsDialogShowing can find its controller even before Build
    /// is called. Build then places this same widget in the group.
    /// </summary>
    private readonly Widget m_LeaderboardNotice = LeaderboardNotificationPopupController.Build();

    public RateThisAppController Rating { get; } = new();

    public Morvex23CrossPromoController NewerEdition { get; } = new();

    public CrossPromotionController OtherProduct { get; } = new();

    public PromoPopupCheck PromoCheck { get; } = new();

    public bool IsDialogShowing => Rating.IsDialogShowing || NewerEdition.IsDialogShowing || OtherProduct.IsDialogShowing
        || m_LeaderboardNotice.Require<LeaderboardNotificationPopupController>().IsDialogShowing;

    public Widget Build() =>
        Group(Prompt.Build(Rating), Prompt.Build(NewerEdition), Prompt.Build(OtherProduct), m_LeaderboardNotice).Named("Prompts");
}
