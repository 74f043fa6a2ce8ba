using System.Diagnostics;
using System.Runtime.InteropServices;
using Qor.Engine.Desktop.Drawing;

namespace Qor.Engine.Desktop.Pictures;

/// <summary>
/// Textures for sprites, at the sizes they are shown at. Worker threads read and draw them; the frame that first asks for a
/// picture waits briefly, and later ones make do with the nearest size at hand. The textures unused for longest go when the memory
/// budget is spent.
/// </summary>
internal sealed class PictureCache(PictureComposer composer) : IDisposable
{
    private const long BudgetBytes = 32L << 20;
    private const int MostPictures = 400;

    // A size in motion borrows a texture that is between these multiples of what it needs.
    private const float Smallest = 0.85f;
    private const float Largest = 2f;

    private static readonly TimeSpan s_Patience = TimeSpan.FromMilliseconds(5);

    private readonly Dictionary<Sprite, Entry> m_Entries = [];
    private readonly Steadiness<(Sprite, Vector2)> m_Sizes = new();
    private TimeSpan m_Waited;
    private long m_Frame;
    private long m_Bytes;
    private bool m_IsStill;

    public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

    /// <summary>How many pictures are read, or being read, whether or not they have a texture.</summary>
    public int Count => m_Entries.Count;

    /// <summary>Whether a picture asked for in this frame was not ready, or not at its size.</summary>
    public bool IsMakingDo { get; private set; }

    public void BeginFrame(bool isStill)
    {
        while (m_Bytes > BudgetBytes && DropOldestTexture())
        {
        }

        if (m_Entries.Count > MostPictures)
        {
            DropUnusedPictures();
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
        Rendition? latest = null;
        foreach (var rendition in CollectionsMarshal.AsSpan(m_Entries.GetValueOrDefault(sprite)?.Renditions))
        {
            latest = rendition.LastUsed > (latest?.LastUsed ?? 0) ? rendition : latest;
        }

        latest?.LastUsed = m_Frame;
    }

    /// <summary>Forgets every picture that this frame has not shown.</summary>
    public void DropUnused()
    {
        while (DropOldestTexture())
        {
        }

        DropUnusedPictures();
    }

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

    private bool DropOldestTexture()
    {
        var (oldest, owner) = ((Rendition?)null, (Entry?)null);
        foreach (var entry in m_Entries.Values)
        {
            foreach (var rendition in entry.Renditions)
            {
                if (rendition.Work.IsCompleted && rendition.LastUsed < (oldest?.LastUsed ?? m_Frame))
                {
                    (oldest, owner) = (rendition, entry);
                }
            }
        }

        if (oldest is null || owner is null)
        {
            return false;
        }

        owner.Renditions.Remove(oldest);
        m_Bytes -= oldest.Bytes;
        oldest.Dispose();
        return true;
    }

    private void DropUnusedPictures()
    {
        foreach (var (sprite, entry) in m_Entries)
        {
            if (entry.Loading.IsCompletedSuccessfully && entry.Renditions.Count == 0 && entry.LastAskedFor < m_Frame)
            {
                entry.Loading.Result.Dispose();
                m_Entries.Remove(sprite);
            }
        }
    }

    private sealed record Entry(Task<Artwork> Loading, List<Rendition> Renditions)
    {
        public long LastAskedFor { get; set; }
    }
}
