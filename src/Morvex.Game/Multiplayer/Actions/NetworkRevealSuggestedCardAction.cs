namespace Qor.Morvex.Actions;

/// <summary>Presents another person looking at the card that they were shown.</summary>
public sealed class NetworkRevealSuggestedCardAction() : NetworkAction(new AIRevealSuggestedCardAction())
{
    protected override string Receipt => "OnRevealSuggestedCardMsg";

    // The enquirer's move comes as the step opens, and nobody at a couch game's shared screen presses its Continue, so that screen
    // would drop the outcome at once while the enquirer is still reading it. There the step lasts until the enquirer's next move,
    // which their device sends only once they have pressed on, has come in; a host catching up finds it waiting already.
    protected override bool IsActionPerformed() => base.IsActionPerformed() && !IsEnquirerStillReading;

    private bool IsEnquirerStillReading => Settings.IsCouchHost() && MainController.MPMessageQueue is { } queue
        && queue.PeekMsg(PlayerId) is null && !queue.HasDeparted(PlayerId);
}
