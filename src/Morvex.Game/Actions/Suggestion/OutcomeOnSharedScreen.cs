namespace Qor.Morvex.Actions;

/// <summary>
/// How long what came of a suggestion stays on a couch game's shared screen. Nobody there presses its Continue, so that screen would
/// drop the outcome at once, while the players still read it at their own devices. It stays until each of them has pressed on, which
/// their devices tell by sending their next move only then, and for a moment at least, however quickly they did.
/// </summary>
public sealed class OutcomeOnSharedScreen
{
    // Long enough for those around the shared screen to see who answered, or that nobody could.
    private const float LeastSeconds = 3f;

    private float? m_ShownSince;

    private static GameSettings Settings => MainController.GameSettings;

    /// <summary>Whether this device is the shared screen and must still show the outcome.</summary>
    public bool IsHeld => Settings.IsCouchHost() && (IsAnyoneStillReading || Clock.RealTime - (m_ShownSince ?? Clock.RealTime) < LeastSeconds);

    // A player whose device has gone is reading nothing; one that has come back sends its moves again.
    private static bool IsAnyoneStillReading => MainController.MPMessageQueue is { } queue && Settings.GetPlayerInfoList()
        .Exists(seat => seat.Type == PlayerInfo.PlayerType.Network && queue.PeekMsg(seat.PlayerId) is null && !queue.HasDeparted(seat.PlayerId));

    public void Reset() => m_ShownSince = null;

    /// <summary>The outcome, or the notice that it cannot be seen, is up.</summary>
    public void Begin() => m_ShownSince = Clock.RealTime;
}
