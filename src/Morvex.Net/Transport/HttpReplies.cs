using System.Text;

namespace Morvex.Net;

/// <summary>Reads, without waiting, what <see cref="ITransport.Send"/> has brought back.</summary>
public static class HttpReplies
{
    public static string ReadText(this HttpContent content) => Encoding.UTF8.GetString(content.ReadBytes());

    public static byte[] ReadBytes(this HttpContent content)
    {
        using var bytes = new MemoryStream();
        content.CopyTo(bytes, context: null, CancellationToken.None);
        return bytes.ToArray();
    }

    /// <summary>Why a completed request brought no response.</summary>
    public static string Failure(this Task<HttpResponseMessage> request) =>
        request.Exception?.InnerException?.Message ?? "The server did not answer in time.";

    /// <summary>Whether our server has said that it is well. Any other reply, a captive portal's for one, does not count.</summary>
    public static bool IsHealthy(this HttpResponseMessage response) =>
        response.IsSuccessStatusCode && response.Content.ReadText() == Wire.HealthReply;
}
