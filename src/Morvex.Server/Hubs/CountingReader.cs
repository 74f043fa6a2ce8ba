using System.Buffers;
using System.Diagnostics;
using System.IO.Pipelines;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Connections;
using Morvex.Server.Rooms;
using Morvex.Server.Transport;

namespace Morvex.Server.Hubs;

/// <summary>
/// Reads a link for the hub, and looks at every frame in it before the hub sees the frame: one that the game's client never sends
/// ends the link, and every other is paid for as a message from the link's allowances. Its bytes have been paid for on the wire,
/// with the WebSocket frames that carried them (<see cref="CountingStream"/>). It also keeps the time of the link's last whole frame,
/// by which a link that has fallen silent is ended.
/// </summary>
internal sealed class CountingReader(PipeReader inner, ConnectionContext connection, RoomService rooms) : PipeReader
{
    /// <summary>Why a link is dismissed that sent a frame of a kind that the game never sends.</summary>
    public const string Foreign = "The link sent what the game never sends.";

    private const byte Separator = 0x1e;

    private ReadOnlySequence<byte> m_Buffer;

    // How much of the start of the buffer has been looked at, and where in it the frame begins that has not yet ended. Nothing is,
    // until the hub has made the link's peer.
    private long m_Counted;
    private long m_FrameStart;
    private long m_HeardAt = Stopwatch.GetTimestamp();
    private bool m_IsEnded;

    /// <summary>When the link's last whole frame came, or the link itself if none has.</summary>
    public long HeardAt => Volatile.Read(ref m_HeardAt);

    // Every link waits here for its next frame, so the wait must not leave garbage behind each time.
    public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
    {
        var reading = inner.ReadAsync(cancellationToken);
        if (!reading.IsCompletedSuccessfully)
        {
            return Counted(reading);
        }
        return new(Count(reading.Result));
    }

    public override bool TryRead(out ReadResult result)
    {
        if (!inner.TryRead(out result))
        {
            return false;
        }
        result = Count(result);
        return true;
    }

    public override void AdvanceTo(SequencePosition consumed) => AdvanceTo(consumed, consumed);

    public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
    {
        var gone = m_Buffer.Slice(0, consumed).Length;
        (m_Counted, m_FrameStart) = (Math.Max(0, m_Counted - gone), Math.Max(0, m_FrameStart - gone));
        m_Buffer = default;
        inner.AdvanceTo(consumed, examined);
    }

    public override void CancelPendingRead() => inner.CancelPendingRead();

    public override void Complete(Exception? exception = null) => inner.Complete(exception);

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<ReadResult> Counted(ValueTask<ReadResult> reading)
    {
        return Count(await reading);
    }

    // The hub is shown the frames before one that ends the link, and then the end of the link, so that it never reads that one.
    private ReadResult Count(ReadResult result)
    {
        if (Count(result.Buffer) is { } cut)
        {
            connection.Abort();
            result = new ReadResult(result.Buffer.Slice(0, cut), isCanceled: false, isCompleted: true);
        }
        m_Buffer = result.Buffer;
        return result;
    }

    // Where the buffer is to be cut, when a frame in it ends the link.
    private long? Count(ReadOnlySequence<byte> buffer)
    {
        if (m_IsEnded)
        {
            return 0;
        }
        if (!connection.Items.TryGetValue(typeof(Peer), out var item) || item is not Peer peer)
        {
            return null;
        }
        var fresh = buffer.Slice(m_Counted);
        m_Counted = buffer.Length;
        for (var found = fresh.PositionOf(Separator); found is { } end; found = fresh.PositionOf(Separator))
        {
            var frameEnd = buffer.Length - fresh.Slice(end).Length;
            var frame = buffer.Slice(m_FrameStart, frameEnd - m_FrameStart);
            Volatile.Write(ref m_HeardAt, Stopwatch.GetTimestamp());
            if (!ClientFrame.IsSent(frame))
            {
                rooms.Refuse(peer, Foreign);
            }
            if (!peer.IsConnected || !rooms.Hear(peer))
            {
                m_IsEnded = true;
                return m_FrameStart;
            }
            (m_FrameStart, fresh) = (frameEnd + 1, fresh.Slice(fresh.GetPosition(1, end)));
        }
        return null;
    }
}
