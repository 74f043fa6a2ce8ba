using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Morvex.Server.Tests;

/// <summary>
/// A WebSocket to the rooms that speaks the hub's frames by hand, as a modified client would: it sends what it likes and reads only
/// when asked, and tells the bytes of each frame as they came. It keeps its link alive as the game's client does, unless told not to.
/// </summary>
internal sealed class RawLink : IDisposable
{
    private const char Separator = '\x1e';

    /// <summary>
    /// How long a test waits for what the server answers at once: the game's client gives up on a silent server after
    /// <see cref="Wire.Timeout"/>, and twice that leaves a busy machine room.
    /// </summary>
    public static readonly TimeSpan Answering = Wire.Timeout * 2;

    /// <summary>How long a test waits for what the server says or does once it has ended a link that fell silent.</summary>
    public static readonly TimeSpan Silenced = Wire.Timeout + Answering;

    private readonly ClientWebSocket m_Socket;
    private readonly StringBuilder m_Pending = new();
    private KeepAlive? m_KeepAlive;

    private RawLink(ClientWebSocket socket) => m_Socket = socket;

    public bool IsOpen => m_Socket.State == WebSocketState.Open;

    /// <param name="forwardedFor">The client's address as a proxy on the server's machine would pass it on.</param>
    /// <param name="cancellation">Gives up on connecting.</param>
    /// <param name="keepsAlive">False for a link that says nothing but what it is told to, as one whose line has died.</param>
    public static async Task<RawLink> Open(
        Uri server, string? forwardedFor = null, CancellationToken cancellation = default, bool keepsAlive = true)
    {
        var socket = new ClientWebSocket { Options = { Proxy = null } };
        if (forwardedFor is not null)
        {
            socket.Options.SetRequestHeader("X-Forwarded-For", forwardedFor);
        }
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(cancellation);
        patience.CancelAfter(Answering);
        var link = new RawLink(socket);
        try
        {
            await socket.ConnectAsync(new UriBuilder(server) { Scheme = "ws", Path = Wire.RoomsPath }.Uri, patience.Token);
            await link.SendText("""{"protocol":"json","version":1}""" + Separator);
            await socket.ReceiveAsync(new byte[64], patience.Token);
        }
        catch (OperationCanceledException) when (patience.IsCancellationRequested && !cancellation.IsCancellationRequested)
        {
            socket.Dispose();
            throw new TimeoutException($"The server did not finish the link's handshake within {Answering.TotalSeconds} s.");
        }
        link.m_KeepAlive = keepsAlive ? new KeepAlive(socket) : null;
        return link;
    }

    /// <summary>Sends the requests in one message. The server is free to hang up at any moment: false once it has.</summary>
    public Task<bool> Send(params RoomRequest[] requests) => SendText(string.Concat(requests.Select(Frame)));

    /// <summary>Sends the keep-alive that the game's client sends every few seconds.</summary>
    public Task<bool> KeepAlive() => SendText("""{"type":6}""" + Separator);

    /// <summary>The frame of a request as this link sends it, which escapes all but ASCII, as the game's client does.</summary>
    public static string Frame(RoomRequest request) =>
        JsonSerializer.Serialize(new { type = 1, target = Wire.HubMethod, arguments = new[] { Wire.Write(request) } }) + Separator;

    /// <summary>
    /// The notices that come, each with its text and the bytes of its frame, up to the first that <paramref name="until"/> holds for,
    /// or until the server hangs up. The test fails when neither has come <paramref name="within"/> the time given, which is
    /// <see cref="Answering"/> unless the wait is for more than an answer.
    /// </summary>
    public async Task<List<Heard>> Read(
        Predicate<RoomNotice> until, TimeSpan? within = null, [CallerArgumentExpression(nameof(until))] string awaited = "")
    {
        var (heard, buffer) = (new List<Heard>(), new byte[64 * 1024]);
        var patience = within ?? Answering;
        using var deadline = new CancellationTokenSource(patience);
        using var message = new MemoryStream();
        while (true)
        {
            WebSocketReceiveResult received;
            try
            {
                received = await m_Socket.ReceiveAsync(buffer, deadline.Token);
            }
            catch (OperationCanceledException) when (deadline.IsCancellationRequested)
            {
                var kinds = string.Join(", ", heard.Select(each => each.Notice.GetType().Name));
                throw new TimeoutException($"Neither a notice for which {awaited} holds nor the server's hanging up came within "
                    + $"{patience.TotalSeconds} s; {heard.Count} notices came before: {kinds}.");
            }
            catch (Exception error) when (error is WebSocketException or IOException or OperationCanceledException)
            {
                return heard;
            }
            if (received.MessageType == WebSocketMessageType.Close)
            {
                return heard;
            }
            message.Write(buffer, 0, received.Count);
            if (!received.EndOfMessage)
            {
                continue;
            }
            m_Pending.Append(Encoding.UTF8.GetString(message.ToArray()));
            message.SetLength(0);
            for (var end = Index(); end >= 0; end = Index())
            {
                var frame = m_Pending.ToString(0, end);
                m_Pending.Remove(0, end + 1);
                if (Notice(frame) is { } notice)
                {
                    heard.Add(notice);
                    if (until(notice.Notice))
                    {
                        return heard;
                    }
                }
            }
        }
    }

    public void Dispose()
    {
        m_KeepAlive?.Dispose();
        m_Socket.Dispose();
    }

    // Pings and the like carry no notice.
    private static Heard? Notice(string frame)
    {
        using var json = JsonDocument.Parse(frame);
        if (!json.RootElement.TryGetProperty("arguments", out var arguments) || arguments[0].GetString() is not { } text)
        {
            return null;
        }
        return Wire.TryRead<RoomNotice>(text, out var notice) ? new(notice, text, Encoding.UTF8.GetByteCount(frame) + 1) : null;
    }

    private int Index() => m_Pending.ToString().IndexOf(Separator, StringComparison.Ordinal);

    // A server that neither reads nor hangs up would hold a send for ever once the sockets between are full.
    private async Task<bool> SendText(string text)
    {
        using var deadline = new CancellationTokenSource(Answering);
        try
        {
            await m_Socket.SendAsync(Encoding.UTF8.GetBytes(text), WebSocketMessageType.Text, true, deadline.Token);
            return true;
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw new TimeoutException($"The server took nothing of a message of {text.Length} characters for {Answering.TotalSeconds} s.");
        }
        catch (Exception error) when (error is WebSocketException or IOException or ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>A notice as it came: its text, and the bytes of its frame on the wire.</summary>
    public sealed record Heard(RoomNotice Notice, string Text, int Bytes);
}
