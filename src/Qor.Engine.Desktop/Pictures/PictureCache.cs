using System.Diagnostics;
using System.Runtime.InteropServices;
using Qor.Engine.Desktop.Devices;
using Qor.Engine.Desktop.Drawing;

namespace Qor.Engine.Desktop.Pictures;

/// <summary>
/// Textures for sprites, at the sizes they are shown at. Worker threads read and draw them; the frame that first asks for a
/// picture waits briefly, and later ones make do with the nearest size at hand. Once the memory budget is spent, what was drawn
/// least recently goes, a picture's textures before the drawing that they are made from; but nothing drawn in the last frames,
/// or still in view under a layer at rest, goes however far over the budget, so that nothing on its way back is drawn blank.
/// </summary>
internal sealed class PictureCache(PictureComposer composer) : IDisposable
{
    /// <summary>For the textures and the drawings together: what a game shows at once fits it with room to spare.</summary>
    public const long BudgetBytes = 16L << 20;

    // About half a second, as long as a card may be out of sight while a hand's fan closes over it and opens again.
    private const int RecentFrames = 30;

    // Under a software renderer, the pages of textures that are let go stay with the process until they are given back.
    private const long GiveBackBytes = 16L << 20;

    // A size in motion borrows a texture that is between these multiples of what it needs.
    private const float Smallest = 0.85f;
    private const float Largest = 2f;

    private static readonly TimeSpan s_Patience = TimeSpan.FromMilliseconds(5);

    private readonly Dictionary<Sprite, Entry> m_Entries = [];
    private readonly Steadiness<(Sprite, Vector2)> m_Sizes = new();
    private TimeSpan m_Waited;
    private long m_Frame;
    private long m_Bytes;
    private long m_LetGoBytes;
    private bool m_IsStill;

    public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

    /// <summary>How many pictures are read, or being read, whether or not they have a texture.</summary>
    public int Count => m_Entries.Count;

    /// <summary>What the textures and drawings at hand take, about.</summary>
    public long Bytes => m_Bytes;

    /// <summary>Whether a picture asked for in this frame was not ready, or not at its size.</summary>
    public bool IsMakingDo { get; private set; }

    public void BeginFrame(bool isStill)
    {
        if (m_Bytes > BudgetBytes)
        {
            LetGo(drawnBefore: m_Frame - RecentFrames, untilWithin: BudgetBytes);
        }

        (m_Frame, m_IsStill, m_Waited, IsMakingDo) = (m_Frame + 1, isStill, TimeSpan.Zero, false);
        m_Sizes.BeginFrame();
    }

    /// <summary>In the picture's own units; null while it is being read, or if it cannot be.</summary>
    public Vector2? SizeOf(Sprite sprite) => ArtworkOf(sprite)?.Size;

    public bool IsOpaque(Sprite sprite) => m_Entries.TryGetValue(sprite, out var entry) && entry.Renditions is [{ IsOpaque: true }, ..];

    /// <summary>The whole picture, at about this size in pixels; null until there is one. Good until the next frame begins.</summary>
    public Texture2D? Find(Sprite sprite, Vector2 pixels)
    {
        if (ArtworkOf(sprite) is not { } artwork)
        {
            return null;
        }

        var renditions = m_Entries[sprite].Renditions;
        var isSteady = m_Sizes.Observe((sprite, pixels)) || m_IsStill;
        var size = Fitting(pixels);
        var best = Nearest(renditions, size, mustBeDone: false);
        if (best is null || (isSteady ? best.Size != size : !CanStandIn(best.Size, size)))
        {
            renditions.Add(best = new Rendition(artwork, best is null || isSteady ? size : Fitting(size / Smallest)));
            m_Bytes += best.Bytes;
        }

        var isNew = best.LastUsed == 0;
        best.LastUsed = m_Frame;
        if ((m_IsStill ? null : Nearest(renditions, size, mustBeDone: true)) is { } ready)
        {
            ready.LastUsed = m_Frame;
            IsMakingDo |= ready.Size != size;
            return ready.Texture;
        }

        return WaitFor(best.Work, isNew) ? best.Texture : null;
    }

    /// <summary>Keeps the picture's latest texture from being dropped, as if it had been drawn.</summary>
    public void Retain(Sprite sprite)
    {
        if (m_Entries.GetValueOrDefault(sprite) is { } entry)
        {
            Latest(entry.Renditions)?.LastUsed = m_Frame;
        }
    }

    /// <summary>Forgets every picture that this frame has not shown.</summary>
    public void DropUnused() => LetGo(drawnBefore: m_Frame, untilWithin: 0L);

    public void Dispose()
    {
        foreach (var entry in m_Entries.Values)
        {
            entry.Renditions.ForEach(rendition => rendition.Dispose());
        }
    }

    private static Vector2 Fitting(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(Textures.LongestSide));

    private static bool CanStandIn(Vector2 texture, Vector2 wanted) =>
        Vector2.GreaterThanOrEqualAll(texture, wanted * Smallest) && (texture.X <= wanted.X * Largest || texture.Y <= wanted.Y * Largest);

    private static Rendition? Nearest(List<Rendition> renditions, Vector2 size, bool mustBeDone)
    {
        var (nearest, least) = ((Rendition?)null, float.MaxValue);
        foreach (var rendition in renditions)
        {
            var distance = Vector2.Log(rendition.Size / size).Length() + (CanStandIn(rendition.Size, size) ? 0f : 1f);
            if (distance < least && (!mustBeDone || rendition.Work.IsCompleted))
            {
                (nearest, least) = (rendition, distance);
            }
        }

        return nearest;
    }

    private Artwork? ArtworkOf(Sprite sprite)
    {
        if (!m_Entries.TryGetValue(sprite, out var entry))
        {
            m_Entries[sprite] = entry = new Entry(BeginLoading(sprite), []);
        }

        var isNew = entry.LastAskedFor == 0;
        entry.LastAskedFor = m_Frame;
        if (!WaitFor(entry.Loading, isNew))
        {
            return null;
        }

        if (entry.Loading.IsCompletedSuccessfully && !entry.IsCounted)
        {
            (m_Bytes, entry.IsCounted) = (m_Bytes + entry.Loading.Result.Bytes, true);
        }

        if (entry.Loading.Exception?.InnerException is { } error && Missing.Add(sprite.Name))
        {
            Log.Error($"[Pictures] Cannot draw {sprite.Name}: {error.Message}");
        }

        return entry.Loading.IsCompletedSuccessfully ? entry.Loading.Result : null;
    }

    private Task<Artwork> BeginLoading(Sprite sprite) => Task.Run(() => Artwork.Load(sprite, composer));

    // Work that outlasted one wait is slow, and waiting again would only drag every frame until it is done.
    private bool WaitFor(Task work, bool isNew)
    {
        if (!work.IsCompleted && (m_IsStill || (isNew && m_Waited < s_Patience)))
        {
            var start = Stopwatch.GetTimestamp();
            Task.WaitAny([work], m_IsStill ? Timeout.InfiniteTimeSpan : s_Patience - m_Waited);
            m_Waited += Stopwatch.GetElapsedTime(start);
        }

        var isDone = work.IsCompleted;
        IsMakingDo |= !isDone;
        return isDone;
    }

    // The least recently drawn texture goes first. What the last frame drew stays, and a picture drawn in the frames before keeps
    // the texture that it was drawn with last, but not the sizes that it grew or shrank through. A drawing is small beside its
    // textures and slow to read again, so drawings go only once no texture can.
    private void LetGo(long drawnBefore, long untilWithin)
    {
        while (m_Bytes > untilWithin && LeastRecent(drawnBefore) is var (sprite, entry, rendition) && entry is not null)
        {
            var bytes = rendition?.Bytes ?? (entry.IsCounted ? entry.Loading.Result.Bytes : 0L);
            if (rendition is not null)
            {
                entry.Renditions.Remove(rendition);
                rendition.Dispose();
            }
            else
            {
                entry.Loading.Result.Dispose();
                m_Entries.Remove(sprite!);
            }

            (m_Bytes, m_LetGoBytes) = (m_Bytes - bytes, m_LetGoBytes + bytes);
        }

        if (m_LetGoBytes >= GiveBackBytes)
        {
            NativeHeap.Trim();
            m_LetGoBytes = 0L;
        }
    }

    private (Sprite? Sprite, Entry? Entry, Rendition? Rendition) LeastRecent(long drawnBefore)
    {
        (Sprite? Sprite, Entry? Entry, Rendition? Rendition) texture = default, drawing = default;
        var (oldestTexture, oldestDrawing) = (long.MaxValue, drawnBefore);
        foreach (var (sprite, entry) in m_Entries)
        {
            var latest = Latest(entry.Renditions);
            foreach (var rendition in CollectionsMarshal.AsSpan(entry.Renditions))
            {
                var isKept = rendition.LastUsed >= m_Frame || (rendition == latest && rendition.LastUsed >= drawnBefore);
                if (rendition.Work.IsCompleted && !isKept && rendition.LastUsed < oldestTexture)
                {
                    (texture, oldestTexture) = ((sprite, entry, rendition), rendition.LastUsed);
                }
            }

            if (entry is { Renditions.Count: 0, Loading.IsCompletedSuccessfully: true } && entry.LastAskedFor < oldestDrawing)
            {
                (drawing, oldestDrawing) = ((sprite, entry, null), entry.LastAskedFor);
            }
        }

        return texture.Rendition is not null ? texture : drawing;
    }

    /// <summary>The texture that the picture was drawn with last.</summary>
    private static Rendition? Latest(List<Rendition> renditions)
    {
        Rendition? latest = null;
        foreach (var rendition in CollectionsMarshal.AsSpan(renditions))
        {
            latest = rendition.Work.IsCompleted && rendition.LastUsed >= (latest?.LastUsed ?? 0) ? rendition : latest;
        }

        return latest;
    }

    private sealed record Entry(Task<Artwork> Loading, List<Rendition> Renditions)
    {
        public long LastAskedFor { get; set; }

        /// <summary>Whether the drawing's bytes are in the budget's count.</summary>
        public bool IsCounted { get; set; }
    }
}
