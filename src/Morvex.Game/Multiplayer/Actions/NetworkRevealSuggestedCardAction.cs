namespace Qor.Morvex.Actions;

/// <summary>Presents another person looking at the card that they were shown.</summary>
public sealed class NetworkRevealSuggestedCardAction() : NetworkAction(new AIRevealSuggestedCardAction())
{
    protected override string Receipt => "OnRevealSuggestedCardMsg";
}
