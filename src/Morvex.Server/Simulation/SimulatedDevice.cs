using System.Net;
using System.Threading.Channels;
using Morvex.Server.Backend;

namespace Morvex.Server.Simulation;

/// <summary>One device's connection to a <see cref="SimulatedNetwork"/>, and the ways in which it can go wrong.</summary>
public sealed class SimulatedDevice : ITransport
{
    private readonly IPAddress m_Address;
    private readonly List<SimulatedLink> m_Links = [];
    private TimeSpan m_OutageStart;
    private TimeSpan m_OutageEnd;
    private TimeSpan m_UnpluggedUntil;

    internal SimulatedDevice(SimulatedNetwork network, IPAddress address) => (Network, m_Address) = (network, address);

    public SimulatedNetwork Network { get; }

    /// <summary>The least time that a message takes, each way.</summary>
    public TimeSpan Delay { get; set; }

    /// <summary>Each message takes up to this much longer. Those on one link still keep their order.</summary>
    public TimeSpan Jitter { get; set; }

    /// <summary>Stays true in an outage, which lies somewhere beyond the device's own cable.</summary>
    public bool IsNetworkAvailable => Network.Now >= m_UnpluggedUntil;

    public bool IsInOutage => Network.Now < m_OutageEnd;

    /// <summary>
    /// Nothing passes for this long. As on a real socket, a short outage only delays; after <see cref="Wire.Timeout"/> both ends
    /// give the link up, and what was on its way is lost.
    /// </summary>
    public void BeginOutage(TimeSpan length)
    {
        var now = Network.Now;
        var start = m_OutageStart = IsInOutage ? m_OutageStart : now;
        m_OutageEnd = Later(m_OutageEnd, now + length);
        if (m_OutageEnd - start >= Wire.Timeout)
        {
            foreach (var link in m_Links)
            {
                Network.At(Later(Later(start, link.OpenedAt) + Wire.Timeout, now), () => TimeOutIfCutOff(link));
            }
        }
    }

    /// <summary>The device's links break at once, as on a change of network, while to the server they look alive for a time.</summary>
    public void BreakLinks() => EndLinks(serverNoticesAfter: Wire.Timeout);

    /// <summary>
    /// What the server sends on the device's links is lost from now on, while what the device sends, its keep-alives too, still gets
    /// there, as on a line that carries one way: the server goes on hearing the device, so it keeps nothing for it.
    /// </summary>
    public void Deafen() => m_Links.ForEach(link => link.IsDeaf = true);

    /// <summary>The device has no network for this long, and knows it: its links break, and every new one fails at once.</summary>
    public void Unplug(TimeSpan length)
    {
        m_UnpluggedUntil = Later(m_UnpluggedUntil, Network.Now + length);
        BreakLinks();
    }

    /// <summary>The process dies: its sockets close, and it never speaks again.</summary>
    public void Kill()
    {
        m_UnpluggedUntil = TimeSpan.MaxValue;
        EndLinks(IsInOutage ? Wire.Timeout : Delay);
    }

    public Channel<string> OpenLink(TimeSpan keepAlive)
    {
        if (!IsNetworkAvailable)
        {
            return new NoNetwork().OpenLink(keepAlive);
        }
        if (Network.IsServerStopped)
        {
            var refused = Channel.CreateUnbounded<string>();
            refused.Writer.Complete(new IOException("The connection was refused."));
            return refused;
        }
        var link = new SimulatedLink(Network, this, m_Address);
        m_Links.RemoveAll(old => old.IsBroken);
        m_Links.Add(link);
        if (IsInOutage)
        {
            Network.At(Network.Now + Wire.Timeout, () => TimeOutIfCutOff(link));
        }
        return link.ClientEnd;
    }

    public Task<HttpResponseMessage> Send(HttpRequestMessage request)
    {
        if (!IsNetworkAvailable || request.RequestUri is not { IsAbsoluteUri: false, OriginalString: var path })
        {
            return new NoNetwork().Send(request);
        }
        if (Network.IsServerStopped)
        {
            return Task.FromException<HttpResponseMessage>(new HttpRequestException("The connection was refused."));
        }
        var response = new TaskCompletionSource<HttpResponseMessage>();
        Network.At(Network.Now + Wire.Timeout, () => response.TrySetCanceled());
        Carry(() =>
        {
            if (!response.Task.IsCompleted)
            {
                var (status, body) = Serve(path, request);
                Carry(() => response.TrySetResult(new HttpResponseMessage(status) { Content = new StringContent(body) }));
            }
        });
        return response.Task;
    }

    /// <summary>Lets something arrive after the journey's time, or when the outage that it runs into is over.</summary>
    internal void Carry(Action arrive)
    {
        Network.At(Network.Now + Delay + (Jitter * Network.Random.NextDouble()), TryArrive);

        void TryArrive()
        {
            if (IsInOutage)
            {
                Network.At(m_OutageEnd, TryArrive);
            }
            else
            {
                arrive();
            }
        }
    }

    internal void CloseFromServer() => EndLinks(TimeSpan.Zero);

    private static TimeSpan Later(TimeSpan first, TimeSpan second) => first > second ? first : second;

    private BackendReply Serve(string path, HttpRequestMessage request) => path == Wire.HealthPath
        ? new(HttpStatusCode.OK, Wire.HealthReply)
        : Network.Backend.Handle(m_Address, path, request.Headers.Authorization?.ToString() ?? "", request.Content?.ReadText() ?? "");

    private void TimeOutIfCutOff(SimulatedLink link)
    {
        if (IsInOutage)
        {
            link.Break(new TimeoutException("The server has fallen silent."), serverNoticesAfter: TimeSpan.Zero);
        }
    }

    private void EndLinks(TimeSpan serverNoticesAfter) =>
        m_Links.ForEach(link => link.Break(new IOException("The connection was reset."), serverNoticesAfter));
}
