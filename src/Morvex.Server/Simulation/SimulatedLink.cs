using System.Net;
using System.Threading.Channels;
using Morvex.Server.Rooms;

namespace Morvex.Server.Simulation;

/// <summary>An in-memory socket: the room service's peer at one end, a client's channel at the other.</summary>
internal sealed class SimulatedLink : Peer
{
    private readonly SimulatedNetwork m_Network;
    private readonly SimulatedDevice m_Device;
    private readonly Channel<string> m_Inbox = Channel.CreateUnbounded<string>();
    private readonly Queue<Action> m_Upstream = [];
    private readonly Queue<Action> m_Downstream = [];

    public SimulatedLink(SimulatedNetwork network, SimulatedDevice device, IPAddress address)
        : base(address)
    {
        (m_Network, m_Device, OpenedAt) = (network, device, network.Now);
        ClientEnd = new DuplexChannel(m_Inbox.Reader, new ClientWriter(this));
        Carry(m_Upstream, () => network.Rooms.Connect(this));
        KeepAlive();
    }

    public Channel<string> ClientEnd { get; }

    public TimeSpan OpenedAt { get; }

    public bool IsBroken { get; private set; }

    /// <summary>Whether what the server sends is lost, while what the device sends still gets there.</summary>
    public bool IsDeaf { get; set; }

    public override void Send(string notice)
    {
        if (!IsDeaf)
        {
            Carry(m_Downstream, () => m_Inbox.Writer.TryWrite(notice));
        }
    }

    public override void Close() => Carry(m_Downstream, () => Break(null, TimeSpan.Zero));

    public void Break(Exception? error, TimeSpan serverNoticesAfter)
    {
        IsBroken = true;
        m_Inbox.Writer.TryComplete(error);
        m_Network.At(m_Network.Now + serverNoticesAfter, () => m_Network.Rooms.Disconnect(this));
    }

    // The keep-alive that the game's client sends every few seconds, by which the server hears a link that has nothing else to say.
    // It draws no time from the network's chance, so that a seed gives the same journeys as without it; one that meets an outage
    // is lost, and the next follows.
    private void KeepAlive() => m_Network.At(m_Network.Now + Wire.PingInterval, () =>
    {
        if (IsBroken)
        {
            return;
        }
        m_Network.At(m_Network.Now + m_Device.Delay, () =>
        {
            if (!IsBroken && !m_Device.IsInOutage)
            {
                m_Network.Rooms.Hear(this);
            }
        });
        KeepAlive();
    });

    // Each arrival takes the oldest message of its lane, so uneven journeys cannot reorder them.
    private void Carry(Queue<Action> lane, Action deliver)
    {
        lane.Enqueue(deliver);
        m_Device.Carry(() =>
        {
            var oldest = lane.Dequeue();
            if (!IsBroken)
            {
                oldest();
            }
        });
    }

    private sealed class ClientWriter(SimulatedLink link) : ChannelWriter<string>
    {
        private bool m_IsCompleted;

        private bool IsOpen => !m_IsCompleted && !link.IsBroken;

        public override bool TryWrite(string item) => SendUp(() => link.m_Network.Rooms.Receive(link, item));

        public override bool TryComplete(Exception? error = null)
        {
            var wasOpen = SendUp(() => link.Break(null, TimeSpan.Zero));
            m_IsCompleted = true;
            return wasOpen;
        }

        public override ValueTask<bool> WaitToWriteAsync(CancellationToken cancellationToken = default) => new(IsOpen);

        private bool SendUp(Action arrive)
        {
            if (IsOpen)
            {
                link.Carry(link.m_Upstream, arrive);
            }
            return IsOpen;
        }
    }
}
