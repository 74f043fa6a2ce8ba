/*
 * Fails links and requests at once, through the returned channel or task rather than by throwing.
 */
using System.Threading.Channels;

namespace Morvex.Net;

/// <summary>The transport of a device whose network is switched off.</summary>
public sealed class NoNetwork : ITransport
{
    private const string Reason = "The device has no network.";

    public bool IsNetworkAvailable => false;

    public Channel<string> OpenLink(TimeSpan keepAlive)
    {
        var link = Channel.CreateUnbounded<string>();
        // The queue is empty, so its reader completes too, and RoomClient.Pump reports Unreachable
        // with this text.
        link.Writer.Complete(new IOException(Reason));
        return link;
    }

    public Task<HttpResponseMessage> Send(HttpRequestMessage request) =>
        Task.FromException<HttpResponseMessage>(new HttpRequestException(Reason));
}
