namespace Qor.Morvex.Actions;

/// <summary>Presents another person looking at the card that they were shown.</summary>
public sealed class NetworkRevealSuggestedCardAction() : NetworkAction(new AIRevealSuggestedCardAction())
{
    // Long enough for those around a couch game's shared screen to see who answered, or that nobody could, however quickly the
    // enquirer presses on at their own device.
    private const float SharedScreenSeconds = 3f;

    private float? m_ShownSince;

    protected override string Receipt => "OnRevealSuggestedCardMsg";

    // The enquirer's move comes as the step opens, and nobody at a couch game's shared screen presses its Continue, so that screen
    // would drop the outcome at once while the enquirer is still reading it. There the step lasts until the enquirer's next move,
    // which their device sends only once they have pressed on, has come in, and the outcome has been up for a moment; a screen
    // that reaches the step late, with that move waiting already, holds it up for the moment all the same.
    protected override bool IsActionPerformed() => base.IsActionPerformed() && !(Settings.IsCouchHost() && IsStillShowing);

    protected override void OnStart(object? data)
    {
        m_ShownSince = null;
        base.OnStart(data);
    }

    protected override void OnActionRequestGranted(object? data)
    {
        base.OnActionRequestGranted(data);
        m_ShownSince = Clock.RealTime;
    }

    protected override void OnActionRequestDenied(object? data)
    {
        base.OnActionRequestDenied(data);
        m_ShownSince = Clock.RealTime;
    }

    private bool IsStillShowing => IsEnquirerStillReading || Clock.RealTime - (m_ShownSince ?? Clock.RealTime) < SharedScreenSeconds;

    private bool IsEnquirerStillReading => MainController.MPMessageQueue is { } queue
        && queue.PeekMsg(PlayerId) is null && !queue.HasDeparted(PlayerId);
}
