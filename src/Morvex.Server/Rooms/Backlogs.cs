using Morvex.Server.Sockets;

namespace Morvex.Server.Rooms;

/// <summary>What waits for every reader on the server, in bytes, so that all of them together stay within a budget.</summary>
internal sealed class Backlogs(Limits limits)
{
    private long m_Total;

    public long Total => Interlocked.Read(ref m_Total);

    /// <summary>Counts a notice for a reader that already has this much waiting; false, and nothing counted, when it may not.</summary>
    public bool TryAdd(long waiting, long size)
    {
        var total = Interlocked.Add(ref m_Total, size);
        var budget = total > limits.TotalBacklogBytes ? limits.BacklogBytes / 8 : limits.BacklogBytes;
        if (waiting + size <= budget)
        {
            return true;
        }
        Interlocked.Add(ref m_Total, -size);
        return false;
    }

    public void Remove(long size) => Interlocked.Add(ref m_Total, -size);

    /// <summary>What a text takes while it waits.</summary>
    public static long SizeOf(string text) => (long)text.Length * sizeof(char);
}
