using Morvex.Server.Sockets;

namespace Morvex.Server.Hubs;

/// <summary>
/// What waits for every reader on the server, in bytes on the wire, so that all of them together never pass their bound. Past half
/// of it, what one reader may have waiting shrinks in step with what is left, to nothing at the bound: the readers furthest behind
/// are cut first, and one that keeps up, with little waiting, is served until the bound is all but reached.
/// </summary>
internal sealed class Backlogs(Limits limits)
{
    private long m_Total;

    /// <summary>Counts a notice for a reader that already has this much waiting; false, and nothing counted, when it may not.</summary>
    /// <remarks>
    /// Checked and counted in one step, so that what others try and are refused never stands in the total meanwhile, and turns away
    /// a reader that keeps up.
    /// </remarks>
    public bool TryAdd(long waiting, long size)
    {
        var total = Interlocked.Read(ref m_Total);
        while (total + size <= limits.TotalBacklogBytes && waiting + size <= Share(total + size))
        {
            var seen = Interlocked.CompareExchange(ref m_Total, total + size, total);
            if (seen == total)
            {
                return true;
            }
            total = seen;
        }
        return false;
    }

    public void Remove(long size) => Interlocked.Add(ref m_Total, -size);

    /// <summary>What waits for every reader now.</summary>
    public long Total => Interlocked.Read(ref m_Total);

    // What one reader may have waiting while the readers together have this much.
    private long Share(long total)
    {
        var (bound, half) = (limits.TotalBacklogBytes, limits.TotalBacklogBytes / 2);
        return total <= half ? limits.BacklogBytes : (long)(limits.BacklogBytes * ((double)(bound - total) / Math.Max(1, bound - half)));
    }
}
