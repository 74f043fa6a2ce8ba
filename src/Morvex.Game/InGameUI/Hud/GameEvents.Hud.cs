namespace Qor.Morvex;

public static partial class GameEvents
{
    public const string OnQueuedMessageBannerClosed = "OnQueuedMessageBannerClosed";
    public const string AccusationCancelled = "AccusationCancelled";
    public const string OnInitiateAccusation = "OnInitiateAccusation";
    public const string SettingsClosed = "SettingsClosed";
    public const string ShowLandscapeQuitConfirmationPopup = "ShowLandscapeQuitConfirmationPopup";
    public const string OpenBoosterMenu = "OpenBoosterMenu";

    /// <summary>With whether the hint cards' tab is being opened.</summary>
    public const string BoosterMenuPressed = "BoosterMenuPressed";

    public const string BoosterArmed = "BoosterArmed";
    public const string BoosterDisarmed = "BoosterDisarmed";

    /// <summary>With the ids of the characters whose cards can be peeked at, as an int array.</summary>
    public const string PeekBoosterArmed = "PeekBoosterArmed";
    public const string PeekBoosterDisarmed = "PeekBoosterDisarmed";

    /// <summary>With the id of the chosen character.</summary>
    public const string UsePeekBooster = "UsePeekBooster";

    /// <summary>With the <see cref="CardLocator"/> at the chosen character's hand.</summary>
    public const string BoosterCardPeekTargetLoc = "BoosterCardPeekTargetLoc";
}
