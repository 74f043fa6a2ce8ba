using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;

namespace Morvex.Server.Rooms;

/// <summary>
/// What a notice takes on the wire: the UTF-8 of the hub's frame around it, with the notice as an escaped JSON string. That is what
/// a reader must take, and what waits for it once the frame is written, whatever the text holds: an ideograph takes three bytes,
/// a quote two, a character outside the basic plane twelve.
/// </summary>
internal static class Frames
{
    // The hub's JSON dialect escapes strings so.
    private static readonly JavaScriptEncoder s_Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping;

    private static readonly int s_Envelope = Encoding.UTF8.GetByteCount($$"""{"type":1,"target":"{{Wire.HubMethod}}","arguments":[""]}""") + 1;

    public static long SizeOf(string notice)
    {
        var utf8 = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetMaxByteCount(notice.Length));
        try
        {
            ReadOnlySpan<byte> source = utf8.AsSpan(0, Encoding.UTF8.GetBytes(notice, utf8));
            Span<byte> escaped = stackalloc byte[1024];
            long size = s_Envelope;
            while (true)
            {
                var status = s_Encoder.EncodeUtf8(source, escaped, out var consumed, out var written);
                size += written;
                source = source[consumed..];
                if (status != OperationStatus.DestinationTooSmall)
                {
                    return size;
                }
            }
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(utf8);
        }
    }
}
