namespace Qor.Morvex.UI;

/// <summary>Shows the enquirer the card that answered a suggestion.</summary>
public sealed class RevealSuggestionCardUI : Component
{
    /// <summary>Whether one of the local player's suggestions in this game got no card.</summary>
    public static bool HadNoResponse { get; set; }
}
