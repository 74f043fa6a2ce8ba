using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using System.Threading.Channels;
using Morvex.Net;

namespace Morvex.Harness.Load;

/// <summary>One socket. It reads as messages arrive, where a game would wait for its next frame.</summary>
internal sealed class LoadMember(int seconds)
{
    /// <summary>About the size of a move.</summary>
    private static readonly string s_Ballast = new('x', 200);

    /// <summary>What leaves a flood's request just within the longest that the server takes.</summary>
    private static readonly string s_FloodBallast = new('x', Wire.MaxRequestLength - 400);

    private readonly TaskCompletionSource m_Seated = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private ChannelWriter<string>? m_Writer;
    private long m_Flooded;

    public ConcurrentQueue<double> LatenciesMs { get; } = [];

    public int Misordered { get; private set; }

    public long Flooded => Interlocked.Read(ref m_Flooded);

    public Task Finished { get; private set; } = Task.CompletedTask;

    /// <summary>A member of the flood neither counts nor times what it hears, and listens until its link ends.</summary>
    public bool IsFlooding { get; init; }

    public async Task Enter(ITransport transport, RoomRequest way)
    {
        var link = transport.OpenLink(Timeout.InfiniteTimeSpan);
        m_Writer = link.Writer;
        Send(new RoomRequest.Hello("load"));
        Send(way);
        Finished = Listen(link.Reader);
        await await Task.WhenAny(m_Seated.Task, Finished);
    }

    public void Raise(int number) => Send(new RoomRequest.Raise(0, $"{number} {Stopwatch.GetTimestamp()} {s_Ballast}"));

    /// <summary>
    /// What one request of a flood costs of its sender's allowance of bytes: itself, for each reader the frame of the notice,
    /// which carries the payload with a little more, and the notice as the room's log keeps it, two bytes a character.
    /// </summary>
    public static long FloodBytes(int readers)
    {
        var request = Encoding.UTF8.GetByteCount(Wire.Write<RoomRequest>(new RoomRequest.Raise(0, s_FloodBallast)));
        return request + (readers * (request + 200L)) + (2 * (request + 100L));
    }

    public void Flood() => Send(new RoomRequest.Raise(0, s_FloodBallast));

    private void Send(RoomRequest request) => m_Writer?.TryWrite(Wire.Write(request));

    private async Task Listen(ChannelReader<string> reader)
    {
        for (var next = 0; IsFlooding || next < Traffic.WarmUpSeconds + seconds;)
        {
            var text = await reader.ReadAsync();

            // Reading a flood as fast as it comes is all that a member of it does.
            if (IsFlooding && m_Seated.Task.IsCompleted)
            {
                Interlocked.Increment(ref m_Flooded);
                continue;
            }
            _ = Wire.TryRead<RoomNotice>(text, out var notice);
            switch (notice)
            {
                case RoomNotice.Joined:
                    m_Seated.SetResult();
                    break;
                case RoomNotice.Raised { Payload: string payload }:
                    Record(payload.Split(' '), next++);
                    break;
                case null or RoomNotice.Refused or RoomNotice.Dismissed:
                    throw new IOException($"The server answered: {notice}");
            }
        }
    }

    private void Record(string[] words, int expected)
    {
        Misordered += int.Parse(words[0]) == expected ? 0 : 1;
        if (expected >= Traffic.WarmUpSeconds)
        {
            LatenciesMs.Enqueue(Stopwatch.GetElapsedTime(long.Parse(words[1])).TotalMilliseconds);
        }
    }
}
