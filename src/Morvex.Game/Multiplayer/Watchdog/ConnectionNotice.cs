using Morvex.Networking;

namespace Qor.Morvex.Multiplayer;

/// <summary>
/// The words on the plate while this device tries to get back to its table: what is wrong, and how much longer the game keeps
/// trying before the computer takes the seats of those it cannot reach. When it gives up, the plate says how it ended for as long as
/// that takes to read, and goes.
/// </summary>
public sealed class ConnectionNotice(InGameConnectionController watchdog, Label words) : Component
{
    private const string SecondsParameter = "Seconds";

    private string? m_Term;
    private int m_Seconds = -1;
    private float? m_GoesAt;

    // The whole seconds that the way back is still tried, or -1 before the tries begin or once the server has answered. The last try
    // may run a moment past its time, which is no reason to speak of trying for no seconds more.
    private static int SecondsLeft(InGameConnectionController watchdog, float now) =>
        watchdog.GivesUpAt is not { } end || watchdog.HasReachedServer ? -1 : Math.Max(1, (int)MathF.Ceiling(end - now));

    /// <summary>The way back is being tried: the plate follows it.</summary>
    public void Follow()
    {
        (Object.Active, m_GoesAt, m_Term) = (true, null, null);
        OnFrame();
    }

    /// <summary>The way back has come to an end with these words, which stay up until they are read.</summary>
    public void Tell(string term)
    {
        (Object.Active, m_Term) = (true, term);
        words.ShowTerm(term);
        m_GoesAt = Clock.RealTime + QueuedMessageBanner.SecondsToRead(Localiser.Translate(term));
    }

    public void Hide() => (Object.Active, m_GoesAt) = (false, null);

    // Made anew only when a second ticks by, so that a frame of waiting allocates nothing.
    protected override void OnFrame()
    {
        if (m_GoesAt is { } goesAt)
        {
            Object.Active = Clock.RealTime < goesAt;
            return;
        }

        // Asking the machine whether it has a network at all takes a look at its interfaces: once a second will do.
        var seconds = SecondsLeft(watchdog, Clock.RealTime);
        if (m_Term is null || seconds != m_Seconds)
        {
            var term = seconds < 0 ? Terms.Reconnecting
                : LaunchSettings.Current.Transport.IsNetworkAvailable ? Terms.ServerSilent : Terms.NoNetworkRetrying;
            (m_Term, m_Seconds) = (term, seconds);
            words.ShowTerm(term, (SecondsParameter, seconds));
        }
    }
}
