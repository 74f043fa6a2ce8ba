/*
 * Names the events that link the hint cards to the interface and the turn flow; a name fixes no
 * payload type, so sender and listener have to agree on it.
 */
namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string WarningSwitchToggle = "WarningSwitchToggle";

    // Each with an SWarningInfo.
    public const string AIAboutToAccuse = "AIAboutToAccuse";
    public const string AIForceWarning = "AIForceWarning";
    public const string AIHideWarning = "AIHideWarning";

    public const string MoveBoosterUsable = "MoveBoosterUsable";
    public const string MoveRoomBoosterArmed = "MoveRoomBoosterArmed";

    /// <summary>With false when the card was spent on this move.</summary>
    public const string MoveRoomBoosterDisarmed = "MoveRoomBoosterDisarmed";

    /// <summary>With the hint card's id.</summary>
    public const string OnBoosterCancelled = "OnBoosterCancelled";

    // Each with a bool.
    public const string BoosterActive = "BoosterActive";
    public const string BoosterCardShieldClicked = "BoosterCardShieldClicked";
    /// <summary>
    /// RevealBooster obeys the bool, whereas SuperSuggestBooster listens without it and tests only
    /// whether the turn is local.
    /// </summary>
    public const string EnableReveal = "EnableReveal";

    /// <summary>
    /// Says only that something changed, so a listener has to read the cards again.
    /// </summary>
    public const string OnBoosterStateChanged = "OnBoosterStateChanged";
    public const string BoosterCardCentreClicked = "BoosterCardCentreClicked";
    public const string UseRevealBooster = "UseRevealBooster";
    /// <summary>
    /// Carries a card's id; SuperSuggestBooster ignores ids other than its own.
    /// </summary>
    public const string OnCentreBoosterConfirmed = "OnCentreBoosterConfirmed";
    public const string UseSuperSuggestBooster = "UseSuperSuggestBooster";
}
