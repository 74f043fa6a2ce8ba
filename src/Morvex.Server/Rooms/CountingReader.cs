using System.Buffers;
using System.IO.Pipelines;
using System.Runtime.CompilerServices;
using Microsoft.AspNetCore.Connections;

namespace Morvex.Server.Rooms;

/// <summary>
/// Reads a link for the hub, and counts every frame in it against the link's allowance before the hub sees the frame, whatever it
/// names: calls of methods that the hub lacks never reach the room service otherwise. A link that runs out is ended.
/// </summary>
internal sealed class CountingReader(PipeReader inner, ConnectionContext connection, RoomService rooms) : PipeReader
{
    private const byte Separator = 0x1e;

    private ReadOnlySequence<byte> m_Buffer;

    // How much of the start of the buffer has been counted. Nothing is, until the hub has made the link's peer.
    private long m_Counted;

    // Every link waits here for its next frame, so the wait must not leave garbage behind each time.
    public override ValueTask<ReadResult> ReadAsync(CancellationToken cancellationToken = default)
    {
        var reading = inner.ReadAsync(cancellationToken);
        if (!reading.IsCompletedSuccessfully)
        {
            return Counted(reading);
        }
        var result = reading.Result;
        Count(result.Buffer);
        return new(result);
    }

    public override bool TryRead(out ReadResult result)
    {
        if (!inner.TryRead(out result))
        {
            return false;
        }
        Count(result.Buffer);
        return true;
    }

    public override void AdvanceTo(SequencePosition consumed) => AdvanceTo(consumed, consumed);

    public override void AdvanceTo(SequencePosition consumed, SequencePosition examined)
    {
        m_Counted = Math.Max(0, m_Counted - m_Buffer.Slice(0, consumed).Length);
        m_Buffer = default;
        inner.AdvanceTo(consumed, examined);
    }

    public override void CancelPendingRead() => inner.CancelPendingRead();

    public override void Complete(Exception? exception = null) => inner.Complete(exception);

    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    private async ValueTask<ReadResult> Counted(ValueTask<ReadResult> reading)
    {
        var result = await reading;
        Count(result.Buffer);
        return result;
    }

    private void Count(ReadOnlySequence<byte> buffer)
    {
        m_Buffer = buffer;
        if (connection.Items.TryGetValue(typeof(Peer), out var item) && item is Peer peer)
        {
            var fresh = buffer.Slice(m_Counted);
            m_Counted = buffer.Length;
            for (var position = fresh.PositionOf(Separator); position is { } found; position = fresh.PositionOf(Separator))
            {
                if (!rooms.Count(peer))
                {
                    connection.Abort();
                    return;
                }
                fresh = fresh.Slice(fresh.GetPosition(1, found));
            }
        }
    }
}
