/*
 * Builds the animator that moves a banner through Closed, In and Out, and runs the timed hold that
 * drives it. Both work through one named flag: Hold raises it, waits, lowers it and then calls
 * back, while the transitions in Build follow the flag.
 */
namespace Qor.Morvex.UI;

/// <summary>Sweeps a banner in from the left and out to the right.</summary>
public static class BannerAnimator
{
    public const float SweepSeconds = 0.5f;

    private const float Travel = 240f;

    /// <param name="isOpen">The name of the flag that holds it open.</param>
    public static Animator Build(Widget banner, string isOpen) => new Animator()
        .State("Closed", new Clip(0f).Set(banner, Channel.Active, 0f))
        .State("In", new Clip(SweepSeconds).Set(banner, Channel.Active, 1f)
            .Track(banner, Channel.X, (0f, -Travel), (SweepSeconds, 0f, Ease.OutBack))
            .Track(banner, Channel.Alpha, (0f, 0f), (0.25f, 1f)))
        .State("Out", new Clip(0.3f).Track(banner, Channel.X, (0f, 0f), (0.3f, Travel, Ease.In))
            .Track(banner, Channel.Alpha, (0f, 1f), (0.3f, 0f)))
        .GoFromAnywhere("In", When.True(isOpen))
        .Go("In", "Out", When.False(isOpen))
        .Go("Out", "Closed", When.Finished);

    public static IEnumerable<Wait> Hold(Animator animator, string isOpen, float seconds, Callback onClosed)
    {
        animator.SetBool(isOpen, true);
        yield return Wait.Seconds(seconds);
        animator.SetBool(isOpen, false);
        // The Out clip lasts 0.3 s and this waits 0.5 s, so the callback comes once the banner has
        // swept away.
        yield return Wait.Seconds(SweepSeconds);
        onClosed();
    }
}
