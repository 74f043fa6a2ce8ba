namespace Qor.Engine.Desktop.World;

/// <summary>A soft copy of the screen. It is made once, so that showing it costs no more than a sharp world does.</summary>
internal sealed class BlurredPicture : IDisposable
{
    // Each pass leaves the last one's taps as faint ghosts, which the next, narrower one fills in.
    private static readonly float[] s_Reaches = [1f / 150f, 1f / 320f, 1f / 700f];

    private readonly OffScreen m_Picture;

    /// <summary>Copies the current target, of the given size in pixels.</summary>
    public BlurredPicture(int width, int height)
    {
        var screen = Rlgl.GetActiveFramebuffer();
        using var shader = new WorldShader(WorldShader.Blurred);
        using var cover = new ScreenCover();
        var (from, to) = (new OffScreen(width, height, hasDepth: false), new OffScreen(width, height, hasDepth: false));
        from.CopyFrom(screen);
        foreach (var reach in s_Reaches)
        {
            Rlgl.EnableFramebuffer(to.Id);
            shader.Spread(new Vector2(reach * height / width, reach));
            cover.Draw(shader, from.Colour, 1f);
            (from, to) = (to, from);
        }

        m_Picture = from;
        to.Dispose();
        Rlgl.EnableFramebuffer(screen);
    }

    public bool Fits(int width, int height) => (m_Picture.Width, m_Picture.Height) == (width, height);

    public void Show() => m_Picture.CopyTo(Rlgl.GetActiveFramebuffer());

    public void Dispose() => m_Picture.Dispose();
}
