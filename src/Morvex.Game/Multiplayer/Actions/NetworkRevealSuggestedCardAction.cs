namespace Qor.Morvex.Actions;

/// <summary>
/// Presents another person looking at the card that they were shown. Their move comes as the step opens; on a couch game's shared
/// screen the staging holds the outcome up until they, and everyone else at the table, have read it and pressed on.
/// </summary>
public sealed class NetworkRevealSuggestedCardAction() : NetworkAction(new AIRevealSuggestedCardAction())
{
    protected override string Receipt => "OnRevealSuggestedCardMsg";
}
