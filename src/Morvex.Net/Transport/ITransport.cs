using System.Threading.Channels;

namespace Morvex.Net;

/// <summary>
/// A device's way to the server. Only serialised messages in framework types cross it, and it never calls back:
/// the clients poll it, so everything they report happens on the thread that pumps them.
/// </summary>
public interface ITransport
{
    bool IsNetworkAvailable { get; }

    /// <summary>
    /// Opens an ordered, lossless link to the room service, which can be written at once. Completing the writer closes it after what
    /// was written. The reader completes when the link is gone, with a <see cref="TimeoutException"/> if the server fell silent.
    /// </summary>
    /// <param name="keepAlive">How long the link stays up while nobody polls its reader.</param>
    Channel<string> OpenLink(TimeSpan keepAlive);

    /// <summary>A relative address means our server. The response is read in full; the task fails when none came.</summary>
    Task<HttpResponseMessage> Send(HttpRequestMessage request);
}
