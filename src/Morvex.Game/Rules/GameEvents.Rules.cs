namespace Qor.Morvex;

public static partial class GameEvents
{
    /// <summary>Carries a <see cref="Events.SuggestionRespondedEvent"/>.</summary>
    public const string SuggestionRespondedEvent = "SuggestionRespondedEvent";

    /// <summary>An accusation has been shown to be wrong, and the game goes on.</summary>
    public const string FinishedRevealAccusation = "FinishedRevealAccusation";
}
