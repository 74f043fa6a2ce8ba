using System.Net;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Morvex.Server.Hubs;
using Morvex.Server.Rooms;
using Morvex.Server.Sockets;

namespace Morvex.Server.Transport;

/// <summary>
/// Reads an upgraded link's bytes for the WebSocket beneath the hub, and looks at each WebSocket frame's header as it streams in
/// (<see cref="FrameHeaders"/>), before the WebSocket sees the frame: data, continuation, ping, pong and close alike. A frame that
/// the game's client never sends ends the link, and every other is paid for whole as its header ends, before its payload has come:
/// a message, its header and payload in bytes, and the answer that it makes the server write, a pong for a ping and a close for a
/// close. Nothing of a frame is kept but its header's few numbers, however it is split across reads.
/// </summary>
/// <remarks>
/// Until the hub has made the link's peer, which is once the hub's handshake is done, each frame is paid for by the link's household
/// as it comes, even into debt, and tallied, and the tally is paid by the link as the peer connects, before the hub reads any of
/// them: into debt, as they have come already, so that the link's next frame is refused if they took what was left. A link that
/// sends more before then than the game's client ever does is ended, and so is one that sends a data frame longer than the game's
/// handshake before the handshake's end, which is the first separator of the hub's in the link's text. A frame restarts no silence
/// clock here: only a whole frame of the hub's, which <see cref="CountingReader"/> sees, does.
/// </remarks>
internal sealed class CountingStream(Stream inner, RoomService rooms, IPAddress address, Action abort) : Stream
{
    // Before its peer is made, the game's client has sent its handshake and at most its first few requests.
    private const int FramesBeforePeer = 32;

    // The game's handshake takes 32 bytes, in a frame of its own.
    private const int LongestHandshake = 128;
    private const byte Separator = 0x1e;

    private const int Continuation = 0x0;
    private const int Text = 0x1;
    private const int Closing = 0x8;
    private const int Ping = 0x9;
    private const int Pong = 0xA;
    private const int LongestControl = 125;

    // The game's client sends a WebSocket pong of its own every 30 s, a close at its end, and never a ping: four at once and then
    // one every keep-alive's interval is ten times its pace, and leaves a flood of them nothing.
    private static readonly Limits.Rate s_ControlFrames = new(Burst: 4, PerSecond: 1 / Wire.PingInterval.TotalSeconds);

    private readonly Lock m_Gate = new();
    private readonly Allowance m_Controls = new(s_ControlFrames, TimeProvider.System);
    private readonly Household m_Household = Household.Of(address);

    private readonly FrameHeaders m_Headers = new();
    private FrameHeader m_Header;
    private bool m_IsInMessage;

    // Whether the handshake's end is looked for in the payload that is coming, which it is until it has been found.
    private bool m_IsScanned;
    private bool m_IsGreeted;

    private Peer? m_Peer;
    private int m_OwedFrames;
    private long m_OwedBytes;
    private volatile bool m_IsEnded;

    public override bool CanRead => true;

    public override bool CanWrite => true;

    public override bool CanSeek => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => throw new NotSupportedException();
        set => throw new NotSupportedException();
    }

    /// <summary>Makes the WebSocket of an upgrade read through a <see cref="CountingStream"/>, which the context's features then hold.</summary>
    public static void Meter(HttpContext context, RoomService rooms)
    {
        if (context.Features.Get<IHttpUpgradeFeature>() is { } upgrade)
        {
            context.Features.Set<IHttpUpgradeFeature>(new Upgrade(upgrade, context, rooms));
        }
    }

    /// <summary>The hub has made and connected the link's peer: what came before is paid now, and every frame after as it comes.</summary>
    public void Attach(Peer peer)
    {
        lock (m_Gate)
        {
            m_Peer = peer;
            rooms.Owe(peer, m_OwedFrames, m_OwedBytes);
            (m_OwedFrames, m_OwedBytes) = (0, 0);
        }
    }

    // Every link waits here for its next bytes, so the wait must not leave garbage behind each time.
    public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default)
    {
        if (m_IsEnded)
        {
            return new(0);
        }
        var reading = inner.ReadAsync(buffer, cancellationToken);
        return reading.IsCompletedSuccessfully ? new(Counted(buffer.Span[..reading.Result])) : Counting(reading, buffer);
    }

    public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        ReadAsync(buffer.AsMemory(offset, count), cancellationToken).AsTask();

    public override int Read(byte[] buffer, int offset, int count) =>
        m_IsEnded ? 0 : Counted(buffer.AsSpan(offset, inner.Read(buffer, offset, count)));

    public override ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancellationToken = default) =>
        inner.WriteAsync(buffer, cancellationToken);

    public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancellationToken) =>
        inner.WriteAsync(buffer, offset, count, cancellationToken);

    public override void Write(byte[] buffer, int offset, int count) => inner.Write(buffer, offset, count);

    public override Task FlushAsync(CancellationToken cancellationToken) => inner.FlushAsync(cancellationToken);

    public override void Flush() => inner.Flush();

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override ValueTask DisposeAsync() => inner.DisposeAsync();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inner.Dispose();
        }
    }

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<int> Counting(ValueTask<int> reading, Memory<byte> buffer)
    {
        var count = await reading;
        return Counted(buffer.Span[..count]);
    }

    // How much of what came the WebSocket may read: all of it, or what comes before the header of a frame that ends the link.
    private int Counted(Span<byte> bytes)
    {
        var at = 0;
        while (at < bytes.Length)
        {
            if (m_Headers.Payload > 0)
            {
                var offset = m_Header.Length - m_Headers.Payload;
                var skipped = m_Headers.Skip(bytes[at..]);
                if (m_IsScanned)
                {
                    Scan(bytes.Slice(at, skipped), offset);
                }
                at += skipped;
                continue;
            }
            var headerAt = at;
            at += m_Headers.Read(bytes[at..], out var header);

            // The game's client masks every frame, as a client must.
            if (header is { } told && (!told.IsMasked || !IsPaid(told)))
            {
                return End(headerAt);
            }
        }
        return bytes.Length;
    }

    // The header has ended, and its frame may go on to the WebSocket.
    private bool IsPaid(FrameHeader header)
    {
        var (isFinal, opcode, length) = (header.IsFinal, header.Opcode, header.Length);
        var isShort = m_IsGreeted || length <= LongestHandshake;
        var isSent = !header.HasReservedBits && length >= 0 && opcode switch
        {
            Text => !m_IsInMessage && (isFinal || length > 0) && isShort,
            Continuation => m_IsInMessage && (isFinal || length > 0) && isShort,
            Closing or Ping or Pong => isFinal && length <= LongestControl && m_Controls.TryTake(),
            _ => false,
        };
        lock (m_Gate)
        {
            if (!isSent)
            {
                if (m_Peer is { } peer)
                {
                    rooms.Refuse(peer, CountingReader.Foreign);
                }
                abort();
                return false;
            }
            if (opcode is Text or Continuation)
            {
                m_IsInMessage = !isFinal;
            }
            m_IsScanned = opcode is Text or Continuation && !m_IsGreeted && m_Peer is null;
            m_Header = header;

            // The server answers a ping with a pong and a close with a close, each as long as what it answers, unmasked.
            var answer = opcode is Ping or Closing ? 2 + length : 0;
            var bytes = header.Size + length + answer;
            if (m_Peer is { } payer)
            {
                return rooms.Count(payer, bytes);
            }
            (m_OwedFrames, m_OwedBytes) = (m_OwedFrames + 1, m_OwedBytes + bytes);
            if (m_OwedFrames <= FramesBeforePeer)
            {
                rooms.PayAhead(m_Household, bytes);
                return true;
            }
            abort();
            return false;
        }
    }

    // Looks for the handshake's end in the payload that has come of a frame, from the offset in it on, unmasked; each of these
    // frames is short.
    private void Scan(ReadOnlySpan<byte> payload, long offset)
    {
        for (var at = 0; at < payload.Length && !m_IsGreeted; at++)
        {
            m_IsGreeted = (payload[at] ^ m_Header.MaskAt(offset + at)) == Separator;
        }
        m_IsScanned = !m_IsGreeted;
    }

    private int End(int headerAt)
    {
        m_IsEnded = true;
        return headerAt;
    }

    /// <summary>The connection's own upgrade, whose stream is read through a <see cref="CountingStream"/>.</summary>
    private sealed class Upgrade(IHttpUpgradeFeature inner, HttpContext context, RoomService rooms) : IHttpUpgradeFeature
    {
        public bool IsUpgradableRequest => inner.IsUpgradableRequest;

        public async Task<Stream> UpgradeAsync()
        {
            var address = context.Connection.RemoteIpAddress ?? IPAddress.None;
            var stream = new CountingStream(await inner.UpgradeAsync(), rooms, address, context.Abort);
            context.Features.Set(stream);
            return stream;
        }
    }
}
