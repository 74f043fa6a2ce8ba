namespace Qor.Morvex.Services;

/// <summary>The phone store's own review prompt.</summary>
public static class iOSReviewRequest
{
    public static void Request() => Log.Info("No review was asked for: this platform's store has no such prompt.");
}
