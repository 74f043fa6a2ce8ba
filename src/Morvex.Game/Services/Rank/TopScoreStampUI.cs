/*
 * Builds the stamp as a hidden widget whose "Thump" clip drops it into place, and sounds the
 * landing through the rank controller. The component made in Build rides on the same widget, so
 * the clip's event can call it.
 */
namespace Qor.Morvex.Services;

/// <summary>The stamp that comes down on a new personal best.</summary>
public sealed class TopScoreStampUI(DetectiveRankController drc) : Component
{
    /// <summary>
    /// Seconds from the clip's start to the landing; the tracks, the sound and the confetti share
    /// it, so they stay together.
    /// </summary>
    private const float Impact = 0.25f;

    public static Widget Build(DetectiveRankController drc)
    {
        var sounds = new TopScoreStampUI(drc);
        var ink = Palette.No.Shaded(0.8f);
        var stamp = Group(Text(Terms.RankTopScore, TextStyle.Strong.In(ink).At(20f)).Filling(8f)).Sized(144f, 52f)
            .With(new Image { Shape = new Shape(Palette.Paper, 8f, Stroke: ink, StrokeWidth: 3f) });
        // The stamp shrinks from three times its size to its own while it fades in.
        var thump = new Clip(Impact).Set(stamp, Channel.RotationZ, 10f)
            .Track(stamp, Channel.Scale, (0f, 3f), (Impact, 1f, Ease.In))
            .Track(stamp, Channel.Alpha, (0f, 0f), (Impact, 1f))
            .At(Impact, sounds.PlayStampSFX);
        return Group(Confetti.Build(onBurst: null, delay: Impact), stamp).Named("TopScoreStamp").Sized(144f, 52f)
            .With(sounds, new Animator().State("Thump", thump)).Hidden();
    }

    public void PlayStampSFX()
    {
        drc.PlaySFX(DetectiveRankController.DRScreenSFX.TopScoreStamp);
        PlayStampConfettiSFX();
    }

    public void PlayStampConfettiSFX() => drc.PlaySFX(DetectiveRankController.DRScreenSFX.TopScoreConfettiBurst);
}
