using System.Buffers.Binary;
using System.Net.Sockets;
using System.Text;

namespace Morvex.Server.Tests;

/// <summary>
/// A link to the rooms that writes its WebSocket frames byte by byte over a bare TCP socket, as a modified client would: pings,
/// fragments and headers of any shape. It says what the game says first, and then sends what it is told to.
/// </summary>
internal sealed class FrameLink : IDisposable
{
    public const int Continuation = 0x0;
    public const int Text = 0x1;
    public const int Binary = 0x2;
    public const int Closing = 0x8;
    public const int Ping = 0x9;
    public const int Pong = 0xA;

    /// <summary>The hub's handshake as the game's client sends it, in one frame of its own.</summary>
    public const string Handshake = """{"protocol":"json","version":1}""" + "\x1e";

    private readonly Socket m_Socket;
    private readonly StringBuilder m_Heard = new();
    private int m_Upgraded;

    private FrameLink(Socket socket) => m_Socket = socket;

    public bool IsWelcomed { get; private set; }

    /// <summary>All that the server has sent so far, as it came.</summary>
    public string Heard => m_Heard.ToString();

    /// <summary>Upgraded, with the hub's handshake done and its hello sent, and answered unless the server hung up.</summary>
    /// <param name="forwardedFor">The client's address as a proxy on the server's machine would pass it on.</param>
    public static async Task<FrameLink> Open(Uri server, string forwardedFor)
    {
        var link = await Upgrade(server, forwardedFor);
        await link.Send(Text, Handshake);
        await link.Until("\x1e");
        await link.Send(Text, RawLink.Frame(new RoomRequest.Hello("1.0")));
        link.IsWelcomed = await link.Until("welcome");
        return link;
    }

    /// <summary>Upgraded to a WebSocket, and nothing said on it yet.</summary>
    public static async Task<FrameLink> Upgrade(Uri server, string forwardedFor)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        using var patience = new CancellationTokenSource(RawLink.Answering);
        await socket.ConnectAsync(server.Host, server.Port, patience.Token);
        var link = new FrameLink(socket);
        await link.Write(Encoding.ASCII.GetBytes(
            $"GET {Wire.RoomsPath} HTTP/1.1\r\nHost: morvex\r\nUpgrade: websocket\r\nConnection: Upgrade\r\n"
            + $"Sec-WebSocket-Key: {Convert.ToBase64String(new byte[16])}\r\nSec-WebSocket-Version: 13\r\nX-Forwarded-For: {forwardedFor}\r\n\r\n"));
        await link.Until("\r\n\r\n");
        link.m_Upgraded = link.m_Heard.ToString().IndexOf("\r\n\r\n", StringComparison.Ordinal) + 4;
        return link;
    }

    /// <summary>All that the server has said since its answer to the upgrade, in bytes as Latin-1 characters.</summary>
    public string SinceUpgrade => m_Heard.ToString(m_Upgraded, m_Heard.Length - m_Upgraded);

    /// <summary>Sends one frame, masked as a client's must be unless told otherwise. False once the server has hung up.</summary>
    public Task<bool> Send(int opcode, string payload, bool isFinal = true, bool isMasked = true) =>
        Write(Encoded(opcode, Encoding.UTF8.GetBytes(payload), isFinal, isMasked));

    /// <summary>
    /// Whether the server says the words before it hangs up; what it sent before is kept either way. The test fails when it does
    /// neither within <see cref="RawLink.Answering"/>.
    /// </summary>
    public Task<bool> Until(string words) =>
        Hear(() => m_Heard.ToString().Contains(words, StringComparison.Ordinal), RawLink.Answering, $"the words {words}");

    /// <summary>Reads, answering nothing, until the server hangs up, which it does to a link that has fallen silent.</summary>
    public Task End() => Hear(() => false, RawLink.Silenced, "nothing");

    public void Dispose() => m_Socket.Dispose();

    // The header, of the shortest length that fits, and the payload under a mask that changes it.
    private static byte[] Encoded(int opcode, byte[] payload, bool isFinal, bool isMasked)
    {
        var frame = new List<byte> { (byte)((isFinal ? 0x80 : 0) | opcode) };
        var mask = isMasked ? 0x80 : 0;
        if (payload.Length < 126)
        {
            frame.Add((byte)(mask | payload.Length));
        }
        else
        {
            var length = new byte[2];
            BinaryPrimitives.WriteUInt16BigEndian(length, (ushort)payload.Length);
            frame.AddRange([(byte)(mask | 126), .. length]);
        }
        if (!isMasked)
        {
            return [.. frame, .. payload];
        }
        byte[] key = [0x5a, 0xa5, 0x3c, 0xc3];
        frame.AddRange(key);
        frame.AddRange(payload.Select((value, at) => (byte)(value ^ key[at % 4])));
        return [.. frame];
    }

    // Whether what it heard came to hold before the server hung up.
    private async Task<bool> Hear(Func<bool> holds, TimeSpan patience, string awaited)
    {
        using var deadline = new CancellationTokenSource(patience);
        var buffer = new byte[16 << 10];
        while (!holds())
        {
            int count;
            try
            {
                count = await m_Socket.ReceiveAsync(buffer, deadline.Token);
            }
            catch (SocketException)
            {
                return false;
            }
            catch (OperationCanceledException) when (deadline.IsCancellationRequested)
            {
                throw new TimeoutException($"Neither {awaited} nor the server's hanging up came within {patience.TotalSeconds} s.");
            }
            if (count == 0)
            {
                return false;
            }
            m_Heard.Append(Encoding.Latin1.GetString(buffer, 0, count));
        }
        return true;
    }

    // A server that neither reads nor hangs up would hold a send for ever once the sockets between are full.
    private async Task<bool> Write(byte[] bytes)
    {
        using var deadline = new CancellationTokenSource(RawLink.Answering);
        try
        {
            await m_Socket.SendAsync(bytes, deadline.Token);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            throw new TimeoutException($"The server took nothing of {bytes.Length} bytes for {RawLink.Answering.TotalSeconds} s.");
        }
    }
}
