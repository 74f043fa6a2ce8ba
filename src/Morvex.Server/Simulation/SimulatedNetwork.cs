using System.Net;
using Morvex.Server.Backend;
using Morvex.Server.Rooms;
using Morvex.Server.Sockets;

namespace Morvex.Server.Simulation;

/// <summary>
/// The real room service and backend behind an in-memory network on a virtual clock. It runs on the caller's thread, nothing moves
/// until <see cref="Advance"/>, and the same seed and calls give the same ids, room names and order of delivery.
/// </summary>
public sealed class SimulatedNetwork : IDisposable
{
    private readonly VirtualClock m_Clock;
    private readonly PriorityQueue<Action, (TimeSpan Due, long Order)> m_Agenda = new();
    private readonly Lazy<BackendService> m_Backend;
    private readonly List<SimulatedDevice> m_Devices = [];
    private long m_Scheduled;

    /// <param name="start">The server's date at time zero.</param>
    public SimulatedNetwork(int seed = 0, DateTime? start = null, ServerOptions? options = null)
    {
        var setup = (options ?? new ServerOptions()) with { Database = Database.InMemory };
        m_Clock = new VirtualClock(start ?? new DateTime(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        Random = new Random(seed);
        var entropy = new Entropy(new Random(Random.Next()).NextBytes);
        Rooms = new RoomService(setup.Limits, m_Clock, entropy) { GameStarted = tokens => Backend.RecordGame(tokens) };
        m_Backend = new(() => new BackendService(setup, m_Clock, entropy));
    }

    public TimeSpan Now => m_Clock.Elapsed;

    /// <summary>Whether the server has stopped, as a host's game does that serves its own table: nothing answers any longer.</summary>
    public bool IsServerStopped { get; private set; }

    internal Random Random { get; }

    internal RoomService Rooms { get; }

    internal BackendService Backend => m_Backend.Value;

    /// <summary>A transport with the given address, or else with an address of its own.</summary>
    public SimulatedDevice AddDevice(IPAddress? address = null)
    {
        var count = m_Devices.Count + 1;
        var device = new SimulatedDevice(this, address ?? new IPAddress([10, 0, (byte)(count >> 8), (byte)count]));
        m_Devices.Add(device);
        return device;
    }

    /// <summary>The server's process ends: it closes every link, and from then on every device's network works but finds no server.</summary>
    public void StopServer()
    {
        IsServerStopped = true;
        m_Devices.ForEach(device => device.CloseFromServer());
    }

    public void Advance(TimeSpan time)
    {
        var end = Now + time;
        while (m_Agenda.TryPeek(out _, out var next) && next.Due <= end)
        {
            m_Clock.Elapsed = next.Due;
            m_Agenda.Dequeue()();
        }
        m_Clock.Elapsed = end;
        Rooms.Sweep();
    }

    public void Dispose()
    {
        if (m_Backend.IsValueCreated)
        {
            Backend.Dispose();
        }
    }

    internal void At(TimeSpan due, Action happening) => m_Agenda.Enqueue(happening, (due, m_Scheduled++));

    private sealed class VirtualClock(DateTime start) : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;

        public override DateTimeOffset GetUtcNow() => new(start.Ticks + Elapsed.Ticks, TimeSpan.Zero);
    }
}
