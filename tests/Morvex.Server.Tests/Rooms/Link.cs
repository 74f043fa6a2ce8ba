using System.Collections.Concurrent;
using System.Net;
using Morvex.Server.Rooms;

namespace Morvex.Server.Tests.Rooms;

/// <summary>A link straight into the room service, with no transport between: what it is told, it keeps.</summary>
internal sealed class Link(IPAddress? address = null) : Peer(address ?? IPAddress.Loopback)
{
    public ConcurrentQueue<RoomNotice> Notices { get; } = [];

    public List<string> Raised() => Notices.OfType<RoomNotice.Raised>().Select(raised => $"{raised.Payload}").ToList();

    public override void Send(string notice)
    {
        Assert.True(Wire.TryRead<RoomNotice>(notice, out var read));
        Notices.Enqueue(read);
    }

    public override void Close()
    {
    }

    /// <summary>A new link that has connected and made these requests.</summary>
    public static Link Open(RoomService service, params RoomRequest[] requests) => Open(service, null, requests);

    public static Link Open(RoomService service, IPAddress? address, params RoomRequest[] requests)
    {
        var link = new Link(address);
        service.Connect(link);
        link.Say(service, requests);
        return link;
    }

    public void Say(RoomService service, params RoomRequest[] requests) =>
        Array.ForEach(requests, request => service.Receive(this, Wire.Write(request)));
}
