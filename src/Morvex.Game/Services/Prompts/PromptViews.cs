/*
 * Builds dialogs whose buttons call straight back into the controller that shows them, and keeps
 * no state. RateThisAppController builds three of them in its constructor and Rate on first use,
 * while the popup for the newer edition goes through Offer directly.
 */
namespace Qor.Morvex.Services;

/// <summary>The dialogs of the rating and promotion prompts.</summary>
public static class PromptViews
{
    public static Widget Enjoying(RateThisAppController rating) => Dialog(Terms.RateEnjoying,
        Row(QuietButton(Terms.RateNo, rating.OnEnjoyingNo).Growing(), MainButton(Terms.RateYes, rating.OnEnjoyingYes).Growing()),
        QuietButton(Terms.PromptClose, rating.OnEnjoyingClose));

    /// <summary>
    /// The reasons are stored as the dislike preference and sent to analytics, so changing one
    /// changes what is recorded.
    /// </summary>
    public static Widget NotEnjoying(RateThisAppController rating) => Dialog(Terms.RateWhyNot,
        QuietButton(Terms.RateTooHard, () => rating.OnNotEnjoyingReason("TooHard")),
        QuietButton(Terms.RateTooSlow, () => rating.OnNotEnjoyingReason("TooSlow")),
        QuietButton(Terms.RateFaults, () => rating.OnNotEnjoyingReason("Faults")),
        QuietButton(Terms.PromptClose, rating.OnNotEnjoyingClosed));

    /// <summary>
    /// Reads Addresses while building, so it must run after the controller's initialisers have set
    /// them.
    /// </summary>
    public static Widget Rate(RateThisAppController rating) => Offer(Terms.RateTitle,
        Body(Terms.RateBody),
        rating.OnRate,
        rating.OnRateClosed,
        StoreAddresses.IsSet(rating.Addresses.OnThisPlatform(rating.Addresses.Rating)));

    public static Widget Submitted(RateThisAppController rating) =>
        Dialog(Terms.RateThanks, MainButton(Terms.PromptClose, rating.OnSubmittedClose));

    /// <param name="canFollow">False when there is no address to follow, which leaves only the way back.</param>
    public static Widget Offer(string title, Widget body, Callback follow, Callback close, bool canFollow) => Dialog(title,
        body,
        Row(QuietButton(Terms.PromptClose, close).Growing(), canFollow ? MainButton(Terms.PromptFollow, follow).Growing() : null));
}
