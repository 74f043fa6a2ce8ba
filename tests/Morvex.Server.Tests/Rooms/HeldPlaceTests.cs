using System.Text.RegularExpressions;
using Morvex.Server.Rooms;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Rooms;

/// <summary>A dropped member's place and role, against what the others in its room send meanwhile, through real sockets.</summary>
public sealed class HeldPlaceTests : RealServer
{
    private static readonly RoomRequest s_Hello = new RoomRequest.Hello("1.0");

    [Fact]
    public async Task A_stranger_in_the_lobby_cannot_push_a_dropped_host_out_of_its_place_or_its_role_with_events_for_nobody()
    {
        // The stranger may send as much as it likes: what it cannot do is make the room keep it.
        await using var server = await Start(new Limits { SentBytes = s_Unlimited, HouseholdSentBytes = s_Unlimited });
        var host = await RawLink.Open(server.Address, "192.0.2.10");
        await host.Send(s_Hello, new RoomRequest.Create("lobby", Member.Private()));
        var seated = Assert.IsType<RoomNotice.Joined>((await host.Read(notice => notice is RoomNotice.Joined)).Last().Notice);
        using var guest = await Enter(server, "192.0.2.20", new RoomRequest.Join("lobby"));
        using var stranger = await Enter(server, "192.0.2.66", new RoomRequest.Join("lobby"));
        host.Dispose();
        await stranger.Read(notice => notice is RoomNotice.MemberDropped);

        // Each event is kept for the host to hear on its return, and none of them reaches anyone now.
        var payload = new string('x', 16_000);
        var forNobody = new List<RawLink.Heard>();
        foreach (var targets in (int[][])[[], [], [], [99], [99], [99]])
        {
            await stranger.Send(new RoomRequest.Raise(0, payload, targets), new RoomRequest.Raise(0, "heard?", [seated.Number + 2]));
            forNobody.AddRange(await stranger.Read(notice => notice is RoomNotice.Raised { Payload: "heard?" }));
        }
        var aimed = new RoomRequest.Raise(0, payload, [seated.Number]);
        var kept = new List<RawLink.Heard>();
        for (var sent = 0; sent < 24; sent++)
        {
            await stranger.Send(aimed, new RoomRequest.Raise(0, "heard?", [seated.Number + 2]));
            kept.AddRange(await stranger.Read(notice => notice is RoomNotice.Raised { Payload: "heard?" }));
        }
        await stranger.Send(new RoomRequest.SetFlags(IsOpen: false, IsVisible: null));
        for (var move = 0; move < 5; move++)
        {
            await guest.Send(new RoomRequest.Raise(0, $"{move} {new string('m', 1000)}"));
        }
        var moves = await guest.Read(notice => notice is RoomNotice.Raised { Payload: string last } && last.StartsWith('4'));
        await Task.Delay(TimeSpan.FromSeconds(1.5));

        using var back = await RawLink.Open(server.Address, "192.0.2.10");
        await back.Send(s_Hello, new RoomRequest.Rejoin("lobby", seated.RejoinToken, seated.LastEvent));
        var returned = (await back.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice;

        var room = Assert.IsType<RoomNotice.Joined>(returned).Room;
        Assert.Equal((seated.Number, true), (room.MasterNumber, room.IsOpen));
        Assert.Equal(6, forNobody.Count(each => each.Notice is RoomNotice.Denied));

        // What it aims at the host is kept until its share of the room's log, and what is left of it, is spent; then it is refused.
        var refused = kept.Count(each =>
            each.Notice is RoomNotice.Denied { Reason: var reason } && reason.StartsWith(RoomService.TooMuchSent, StringComparison.Ordinal));
        Assert.InRange(refused, 6, 23);
        Assert.Equal(5, moves.Count(each => each.Notice is RoomNotice.Raised { Payload: string move } && move.EndsWith('m')));
    }

    /// <summary>
    /// Events that a stranger aims at itself fill its own part of the room's log, before the host drops and after: none was meant
    /// for the host, so the host that returns with the last serial it heard gets its place and role back, on the game window's own
    /// server as on one that stands alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task What_a_stranger_raises_for_itself_costs_a_dropped_host_neither_its_place_nor_its_role(bool isEmbedded)
    {
        await using var server = await EitherServer.Start(isEmbedded);
        var address = server.Address;

        var host = await RawLink.Open(address, "192.0.2.10");
        await host.Send(s_Hello, new RoomRequest.Create(null, Member.Public(4)));
        var seated = Assert.IsType<RoomNotice.Joined>((await host.Read(notice => notice is RoomNotice.Joined)).Last().Notice);
        var stranger = await RawLink.Open(address, "192.0.2.66");
        await stranger.Send(s_Hello, new RoomRequest.Join(seated.Room.Name));
        var number = Assert.IsType<RoomNotice.Joined>((await stranger.Read(notice => notice is RoomNotice.Joined)).Last().Notice).Number;
        var lastHeard = (await host.Read(notice => notice is RoomNotice.MemberEntered)).Last().Notice.Serial;

        var forItself = new RoomRequest.Raise(0, new string('x', 16_000), [number]);
        await RaiseSix();
        host.Dispose();
        await stranger.Read(notice => notice is RoomNotice.MemberDropped);
        await RaiseSix();

        using var back = await RawLink.Open(address, "192.0.2.10");
        await back.Send(s_Hello, new RoomRequest.Rejoin(seated.Room.Name, seated.RejoinToken, lastHeard));
        var returned = (await back.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice;
        await stranger.Send(new RoomRequest.SetFlags(IsOpen: false, IsVisible: null));
        var closing = (await stranger.Read(notice => notice is RoomNotice.Denied or RoomNotice.FlagsChanged)).Last().Notice;
        stranger.Dispose();

        var room = Assert.IsType<RoomNotice.Joined>(returned).Room;
        Assert.Equal((seated.Number, true), (room.MasterNumber, room.IsOpen));
        Assert.IsType<RoomNotice.Denied>(closing);

        async Task RaiseSix()
        {
            for (var raise = 0; raise < 6; raise++)
            {
                await stranger.Send(forItself);
                Assert.IsType<RoomNotice.Raised>((await stranger.Read(notice => notice is RoomNotice.Raised or RoomNotice.Denied)).Last().Notice);
            }
        }
    }

    /// <summary>
    /// A host whose line dies without a word, as a phone's does when it changes networks, is owed all that the room tells from its
    /// link's last whole frame on, before the server has seen the drop as after: a stranger that aims large events at it and at all
    /// meanwhile, within its allowances, is refused once it has spent its share, while a guest plays on; and the host that returns
    /// with the last serial it heard gets its place and role back, on the game window's own server as on one that stands alone.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public async Task A_host_whose_line_dies_silently_keeps_its_place_and_role_whatever_a_stranger_sends_meanwhile(
        bool isEmbedded, bool isDropSeen)
    {
        await using var server = await EitherServer.Start(isEmbedded);
        var address = server.Address;

        // The host's last whole frame is its create: from then on it neither reads nor sends, and its socket stays open.
        using var host = await RawLink.Open(address, "192.0.2.10", keepsAlive: false);
        await host.Send(s_Hello, new RoomRequest.Create(null, Member.Public(4)));
        var seated = Assert.IsType<RoomNotice.Joined>((await host.Read(notice => notice is RoomNotice.Joined)).Last().Notice);
        using var guest = await RawLink.Open(address, "192.0.2.20");
        await guest.Send(s_Hello, new RoomRequest.Join(seated.Room.Name));
        await guest.Read(notice => notice is RoomNotice.Joined);
        using var stranger = await RawLink.Open(address, "192.0.2.66");
        await stranger.Send(s_Hello, new RoomRequest.Join(seated.Room.Name));
        var self = Assert.IsType<RoomNotice.Joined>((await stranger.Read(notice => notice is RoomNotice.Joined)).Last().Notice).Number;
        var lastHeard = (await host.Read(notice => notice is RoomNotice.MemberEntered { Member.Number: var number } && number == self))
            .Last().Notice.Serial;

        var payload = new string('x', 16_000);
        var (raised, moves) = (new List<RawLink.Heard>(), new List<RawLink.Heard>());
        int[]?[] aims = [[seated.Number], null, .. Enumerable.Repeat<int[]?>([seated.Number], 11)];
        foreach (var targets in aims)
        {
            await stranger.Send(new RoomRequest.Raise(0, payload, targets), new RoomRequest.Raise(0, "heard?", [self]));
            raised.AddRange(await Patiently(stranger.Read(notice => notice is RoomNotice.Raised { Payload: "heard?" })));
            await guest.Send(new RoomRequest.Raise(0, "move"));
            moves.AddRange(await Patiently(guest.Read(notice => notice is RoomNotice.Raised { Payload: "move" } or RoomNotice.Denied)));
        }
        if (isDropSeen)
        {
            await Patiently(stranger.Read(notice => notice is RoomNotice.MemberDropped));
        }

        using var back = await RawLink.Open(address, "192.0.2.10");
        await back.Send(s_Hello, new RoomRequest.Rejoin(seated.Room.Name, seated.RejoinToken, lastHeard));
        var returned = (await Patiently(back.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused))).Last().Notice;
        await stranger.Send(new RoomRequest.SetFlags(IsOpen: false, IsVisible: null));
        var closing = (await Patiently(stranger.Read(notice => notice is RoomNotice.Denied or RoomNotice.FlagsChanged))).Last().Notice;

        Assert.True(returned is RoomNotice.Joined, $"The host was answered {Wire.Write(returned)}");
        var room = ((RoomNotice.Joined)returned).Room;
        Assert.Equal((seated.Number, true), (room.MasterNumber, room.IsOpen));
        Assert.IsType<RoomNotice.Denied>(closing);
        Assert.True(raised.Exists(each => each.Notice is RoomNotice.Denied { Code: RoomErrors.KeepingPlace }), "The room kept all that the stranger sent.");
        Assert.False(moves.Exists(each => each.Notice is RoomNotice.Denied), "A move of the guest's was refused.");
    }

    /// <summary>
    /// A link is heard only by a whole frame of the hub's: a host whose WebSocket still answers, with pongs, while nothing of the
    /// game's comes any more, has fallen as silent for its place as for its socket, and what a stranger aims at it meanwhile stays.
    /// </summary>
    [Fact]
    public async Task The_WebSocket_s_own_frames_do_not_tell_the_room_that_a_silent_host_has_heard_what_it_was_sent()
    {
        await using var server = await Start(new Limits());
        using var host = await FrameLink.Open(server.Address, "192.0.2.10");
        await host.Send(FrameLink.Text, RawLink.Frame(new RoomRequest.Create("lobby", Member.Private())));
        Assert.True(await host.Until("joined"));
        var token = Regex.Match(host.Heard, @"rejoinToken\\"":\\""(\w+)").Groups[1].Value;
        using var stranger = await Enter(server, "192.0.2.66", new RoomRequest.Join("lobby"));
        var aimed = new RoomRequest.Raise(0, new string('x', 16_000), [1]);
        for (var raise = 0; raise < 9; raise++)
        {
            await stranger.Send(aimed, new RoomRequest.Raise(0, "heard?", [2]));
            await Patiently(stranger.Read(notice => notice is RoomNotice.Raised { Payload: "heard?" }));
            if (raise % 3 == 2)
            {
                await host.Send(FrameLink.Pong, "");
            }
        }

        using var back = await RawLink.Open(server.Address, "192.0.2.10");
        await back.Send(s_Hello, new RoomRequest.Rejoin("lobby", token, 0));
        var returned = (await Patiently(back.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused))).Last().Notice;

        Assert.True(returned is RoomNotice.Joined { Room.MasterNumber: 1 }, $"The host was answered {Wire.Write(returned)}");
    }

    /// <summary>
    /// While the room keeps all that it can for a guest who dropped, a newcomer is not let in, and is told that this is why, apart
    /// from having tried too many rooms, so that the game can say so in its own words.
    /// </summary>
    [Fact]
    public async Task A_newcomer_is_told_that_the_room_keeps_all_that_it_can_for_a_member_who_is_away()
    {
        await using var server = await Start(new Limits { Messages = s_Unlimited, SentBytes = s_Unlimited, HouseholdSentBytes = s_Unlimited });
        using var host = await Enter(server, "192.0.2.10", new RoomRequest.Create("lobby", Member.Private()));
        var guest = await RawLink.Open(server.Address, "192.0.2.20");
        await guest.Send(s_Hello, new RoomRequest.Join("lobby"));
        var seated = Assert.IsType<RoomNotice.Joined>((await guest.Read(notice => notice is RoomNotice.Joined)).Last().Notice);
        guest.Dispose();
        await host.Read(notice => notice is RoomNotice.MemberDropped);

        await KeepForAway(host, seated.Number, seated.Number - 1);

        using var late = await RawLink.Open(server.Address, "192.0.2.77");
        await late.Send(s_Hello, new RoomRequest.Join("lobby"));
        var answer = (await late.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice;
        Assert.Equal(RoomErrors.KeepingPlace, Assert.IsType<RoomNotice.Refused>(answer).Code);
    }

    private static Task<T> Patiently<T>(Task<T> reading) => reading.WaitAsync(s_Patience);

    // The game window's own server, or one that stands alone: a held place is kept alike on both.
    private sealed class EitherServer : IAsyncDisposable
    {
        private readonly MorvexServer? m_Standalone;
        private readonly EmbeddedServer? m_Embedded;

        private EitherServer(MorvexServer? standalone, EmbeddedServer? embedded) =>
            (m_Standalone, m_Embedded, Address) = (standalone, embedded, standalone?.Address ?? embedded!.Address);

        public Uri Address { get; }

        public static async Task<EitherServer> Start(bool isEmbedded)
        {
            var listen = isEmbedded ? $"http://127.0.0.1:{FreePort()}" : ServerProcess.AnyLoopbackPort;
            var options = new ServerOptions { Listen = listen, Database = Server.Backend.Database.InMemory };
            if (!isEmbedded)
            {
                return new(await MorvexServer.Start(options), null);
            }
            var embedded = new EmbeddedServer(options, _ => { });
            try
            {
                await embedded.Settled;
                return new(null, embedded);
            }
            catch
            {
                embedded.Dispose();
                throw;
            }
        }

        public async ValueTask DisposeAsync()
        {
            m_Embedded?.Dispose();
            if (m_Standalone is not null)
            {
                await m_Standalone.DisposeAsync();
            }
        }
    }
}
