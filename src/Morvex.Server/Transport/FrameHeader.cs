namespace Morvex.Server.Transport;

/// <summary>
/// A WebSocket frame's header as a client sent it: its first byte, whether it has a mask, its payload's length, how many bytes it
/// took, and its mask. A length whose top bit is set is below zero. A header without a mask is told at its second byte, whose
/// length it keeps as it stands, 126 and 127 too.
/// </summary>
internal readonly record struct FrameHeader(byte First, bool IsMasked, long Length, int Size, uint Key)
{
    public bool IsFinal => (First & 0x80) != 0;

    public bool HasReservedBits => (First & 0x70) != 0;

    public int Opcode => First & 0x0f;

    /// <summary>The byte of the mask that changes the payload's byte at the offset.</summary>
    public byte MaskAt(long offset) => (byte)(Key >> (8 * (3 - (int)(offset % 4))));
}
