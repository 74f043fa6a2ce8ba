namespace Morvex.Server.Transport;

/// <summary>
/// Reads the headers of a client's WebSocket frames from its bytes as they stream in, however they are split, and tells each as it
/// ends, before any of its payload, which it then skips. It keeps nothing of a frame but its header's few numbers. A header without
/// a mask is told at its second byte: no client may send one, and what follows it cannot be read as a client's.
/// </summary>
internal sealed class FrameHeaders
{
    // Where the reading stands in the header that is coming: which byte of it is next, and how many of its length or mask are
    // still to come.
    private Part m_Next = Part.First;
    private int m_Left;
    private byte m_First;
    private long m_Length;
    private int m_Size;
    private uint m_Key;

    private enum Part
    {
        First,
        Second,
        Length,
        Mask,
    }

    /// <summary>What is still to come of the payload of the frame whose header was told last; none for a length below zero.</summary>
    public long Payload { get; private set; }

    /// <summary>
    /// Reads the bytes up to the end of the next header, and tells how many it read: all of them when no header ends in them.
    /// None while a payload is still to come, which <see cref="Skip"/> takes.
    /// </summary>
    public int Read(ReadOnlySpan<byte> bytes, out FrameHeader? header)
    {
        header = null;
        var at = 0;
        while (at < bytes.Length && Payload == 0)
        {
            var value = bytes[at++];
            switch (m_Next)
            {
                case Part.First:
                    (m_First, m_Next) = (value, Part.Second);
                    continue;
                case Part.Second:
                    if ((value & 0x80) == 0)
                    {
                        header = new(m_First, IsMasked: false, value & 0x7f, Size: 2, Key: 0);
                        m_Next = Part.First;
                        return at;
                    }
                    (m_Length, m_Left) = (value & 0x7f) switch
                    {
                        126 => (0, 2),
                        127 => (0, 8),
                        var length => (length, 0),
                    };
                    (m_Size, m_Next) = (2 + m_Left + 4, m_Left > 0 ? Part.Length : Part.Mask);
                    m_Left = m_Left > 0 ? m_Left : 4;
                    continue;
                case Part.Length:
                    m_Length = (m_Length << 8) | value;
                    if (--m_Left == 0)
                    {
                        (m_Next, m_Left) = (Part.Mask, 4);
                    }
                    continue;
                case Part.Mask:
                    m_Key = (m_Key << 8) | value;
                    if (--m_Left > 0)
                    {
                        continue;
                    }
                    header = new(m_First, IsMasked: true, m_Length, m_Size, m_Key);
                    (m_Next, Payload) = (Part.First, Math.Max(0, m_Length));
                    return at;
            }
        }
        return at;
    }

    /// <summary>Takes what comes first in the bytes of the payload of the frame whose header was told last: how much it took.</summary>
    public int Skip(ReadOnlySpan<byte> bytes)
    {
        var skipped = (int)Math.Min(Payload, bytes.Length);
        Payload -= skipped;
        return skipped;
    }
}
