using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Qor.Engine.Desktop.World;

/// <summary>
/// The picture of everything still. It is the mean of several samples, each shifted by a part of a pixel. A graphics card takes them
/// all in one frame; a software renderer spreads them out, so the edges smooth out as soon as the camera rests, without a hitch.
/// </summary>
internal sealed class StillPicture(WorldTextures textures) : IDisposable
{
    private const double FrameBudgetMs = 5;
    private const int TimedSamples = 6;

    // No two share a row or a column. The last lies in the middle, because its depth is the one that stays.
    private static readonly Vector2[] s_Shifts =
    [
        new(0.07f, -0.07f), new(-0.21f, 0.36f), new(0.36f, 0.21f), new(-0.36f, -0.21f),
        new(0.21f, -0.43f), new(-0.43f, 0.07f), new(0.43f, 0.43f), new(-0.07f, 0f),
    ];

    private readonly StillSurfaces m_Surfaces = new(textures);
    private readonly List<WorldCommand> m_Pictured = [];
    private (Matrix4x4 Camera, Colour Background) m_View;
    private (OffScreen Sample, OffScreen Mean)? m_Targets;
    private int m_Samples;
    private int m_Blended;
    private int m_Timed;
    private int m_StepsPerFrame = 1;

    public uint Depth => m_Targets?.Sample.Depth ?? 0;

    public void Show(WorldList world, Colour background, int width, int height, bool finished)
    {
        var screen = Rlgl.GetActiveFramebuffer();
        var (sample, mean) = TargetsFor(width, height);
        if (m_View != (world.ViewProjection, background)
            || !CollectionsMarshal.AsSpan(m_Pictured).SequenceEqual(CollectionsMarshal.AsSpan(world.Still)))
        {
            (m_View, m_Samples, m_Blended) = ((world.ViewProjection, background), 0, 0);
            m_Pictured.Clear();
            m_Pictured.AddRange(world.Still);
            m_Surfaces.KeepOnly(m_Pictured);
        }

        for (var steps = 0; m_Blended < s_Shifts.Length && (finished || steps < m_StepsPerFrame); steps++)
        {
            if (m_Blended == m_Samples)
            {
                TakeSample(sample);
            }
            else
            {
                BlendSample(sample, mean);
            }
        }

        // While the camera moves, the first sample is all there ever is.
        (m_Blended == 0 ? sample : mean).CopyTo(screen);
    }

    /// <summary>Gives back the memory, for as long as no world is shown.</summary>
    public void Forget()
    {
        m_Targets?.Sample.Dispose();
        m_Targets?.Mean.Dispose();
        (m_Targets, m_Samples, m_Blended) = (null, 0, 0);
        m_Pictured.Clear();
        m_Surfaces.KeepOnly(m_Pictured);
    }

    public void Dispose()
    {
        Forget();
        m_Surfaces.Dispose();
    }

    private (OffScreen Sample, OffScreen Mean) TargetsFor(int width, int height)
    {
        if (m_Targets is { Sample: var old } && (old.Width, old.Height) != (width, height))
        {
            Forget();
        }

        return m_Targets ??= (new OffScreen(width, height, hasDepth: true), new OffScreen(width, height, hasDepth: false));
    }

    private void TakeSample(OffScreen sample)
    {
        var start = Stopwatch.GetTimestamp();
        var shift = 2f * s_Shifts[m_Samples++] / new Vector2(sample.Width, sample.Height);
        Rlgl.EnableFramebuffer(sample.Id);
        Raylib.ClearBackground(GpuVertex.Bytes(m_View.Background));
        m_Surfaces.Draw(m_Pictured, m_View.Camera * Matrix4x4.CreateTranslation(shift.X, shift.Y, 0f));
        if (m_Timed < TimedSamples && m_Pictured.Count > 0)
        {
            m_Timed++;
            WaitForDrawing();
            m_StepsPerFrame = Math.Max(m_StepsPerFrame, 2 * (int)(FrameBudgetMs / Stopwatch.GetElapsedTime(start).TotalMilliseconds));
        }
    }

    private void BlendSample(OffScreen sample, OffScreen mean)
    {
        if (++m_Blended == 1)
        {
            sample.CopyTo(mean.Id);
            return;
        }

        Rlgl.EnableFramebuffer(mean.Id);
        m_Surfaces.Cover(sample.Colour, 1f / m_Blended);
    }

    private static unsafe void WaitForDrawing() => Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));
}
