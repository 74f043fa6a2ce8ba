/*
 * Builds a group of 28 small blocks and a single clip that throws them outwards in a ring,
 * invoking onBurst at the moment they appear.
 */
namespace Qor.Morvex.Services;

/// <summary>Scraps of paper that burst from a point each time that they are shown.</summary>
public static class Confetti
{
    private const int Scraps = 28;
    private const float Seconds = 1.4f;

    public static Widget Build(Callback? onBurst, float delay)
    {
        Colour[] colours = [Palette.Brass, Palette.No, Palette.Yes, Palette.Pen];
        var (peak, end) = (delay + 0.4f, delay + Seconds);
        var burst = Group().Named("Confetti").Sized(1f);
        var clip = new Clip(end).Track(burst, Channel.Alpha, (0f, 0f), (delay, 1f, Ease.Step), (end, 0f, Ease.In))
            .At(delay, () => onBurst?.Invoke());
        for (var i = 0; i < Scraps; i++)
        {
            var scrap = Block(colours[i % colours.Length]).Sized(10f, 6f);
            var (y, x) = MathF.SinCos(MathF.Tau * i / Scraps);
            // Varies from 80 to 149 without chance, so the pattern is the same in each burst.
            // Scrap 7 gets 80 + 259 % 70 = 129, and with a sine of 1 its Y goes to 109 at the peak
            // and 199 at the end.
            var reach = 80f + (i * 37 % 70);
            burst.AddChild(scrap);
            clip.Track(scrap, Channel.X, (delay, 0f), (end, x * reach * 1.3f, Ease.Out))
                .Track(scrap, Channel.Y, (delay, 0f), (peak, (y * reach) - 20f, Ease.Out), (end, (y * reach) + 70f, Ease.In))
                .Track(scrap, Channel.RotationZ, (delay, 0f), (end, x * 540f, Ease.Linear));
        }

        return burst.With(new Animator().State("Burst", clip));
    }
}
