namespace Qor.Morvex;

public static partial class GameEvents
{
    /// <summary>Carries a <see cref="Events.SuggestionRespondedEvent"/>.</summary>
    public const string SuggestionRespondedEvent = "SuggestionRespondedEvent";
}
