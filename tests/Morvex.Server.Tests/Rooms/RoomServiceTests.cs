using System.Net;
using Morvex.Server.Rooms;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Rooms;

/// <summary>The room service's own bookkeeping, driven straight through its links.</summary>
public sealed class RoomServiceTests
{
    private static readonly RoomRequest s_Close = new RoomRequest.SetFlags(IsOpen: false, IsVisible: false);
    private static readonly RoomRequest s_Open = new RoomRequest.SetFlags(IsOpen: true, IsVisible: true);

    [Fact]
    public void A_game_starts_once_for_each_member_of_a_public_room_however_often_it_closes_and_never_in_a_private_one()
    {
        var starts = new List<string>();
        var service = new RoomService(new Limits(), TimeProvider.System, Entropy.Secure) { GameStarted = starts.AddRange };
        var loner = Link.Open(service, [.. Hello("eve"), new RoomRequest.Create("12345", Member.Private()), s_Close, s_Open, s_Close]);
        var host = Link.Open(service, [.. Hello("ann"), new RoomRequest.Create(null, Member.Public(4))]);
        var room = new RoomRequest.Join(host.Notices.OfType<RoomNotice.Joined>().Single().Room.Name);
        var guest = Link.Open(service, [.. Hello("bo"), room]);

        host.Say(service, s_Close, s_Open, s_Close, s_Open);
        Assert.Equal(["ann", "bo"], starts);

        // A newcomer starts when the room next closes; a member with a new token, or back on a new place, does not start again.
        var late = Link.Open(service, [.. Hello("cy"), room]);
        guest.Say(service, new RoomRequest.Identify("bo again"));
        host.Say(service, s_Close, s_Open);
        late.Say(service, new RoomRequest.Leave(), room);
        host.Say(service, s_Close);
        Assert.Equal(["ann", "bo", "cy"], starts);
        Assert.Contains(loner.Notices, notice => notice is RoomNotice.FlagsChanged { IsOpen: false });
    }

    // Another thread lets go of the link while the link's own create is on its way in: the member's return on a new link, or the
    // sweeper's dismissal of a link that has not said hello in time, whose hello and create come from one thread. Either side may
    // be ahead, by anything from nothing to the time that the create takes, so that some rounds land in the moment between the
    // link's check and its entry.
    [Theory]
    [InlineData(true, 1000)]
    [InlineData(false, 9000)]
    public async Task A_link_that_is_let_go_while_its_create_comes_in_leaves_no_room_behind(bool returns, int rounds)
    {
        var clock = new Clock();
        var service = new RoomService(new Limits(), clock, Entropy.Secure);
        var hello = new RoomRequest.Hello("1.0");
        var delays = new Random(30);

        // Large options widen that moment.
        var options = Member.Private() with
        {
            PlayerTtlMs = 0,
            Properties = Enumerable.Range(0, 12).ToDictionary(key => $"{key}", _ => (object?)new string('x', 500)),
        };
        var host = Link.Open(service, hello, new RoomRequest.Create("table", Member.Private(seats: 16) with { PlayerTtlMs = 0 }));
        for (var round = 0; round < rounds; round++)
        {
            // The host's keep-alive, as a link sends every few seconds, without which the room would keep all that it is told for it.
            if (round % 50 == 0)
            {
                service.Hear(host);
            }
            var create = new RoomRequest.Create($"ghost{round}", options);
            Link old, back = new();
            Action letGo;
            if (returns)
            {
                old = Link.Open(service, hello, new RoomRequest.Join("table"));
                var token = old.Notices.OfType<RoomNotice.Joined>().Single().RejoinToken;
                letGo = () => back = Link.Open(service, hello, new RoomRequest.Rejoin("table", token, 0));
            }
            else
            {
                old = Link.Open(service);
                clock.Advance(Wire.Timeout);
                letGo = service.Sweep;
            }

            using var start = new Barrier(2);
            // Written beforehand, so that the create follows its hello as closely as over a socket.
            string[] requests = [.. (returns ? [create] : new RoomRequest[] { hello, create }).Select(Wire.Write)];
            var enter = () => Array.ForEach(requests, request => service.Receive(old, request));
            var (enterDelay, letGoDelay) = (delays.Next(2000), delays.Next(2000));
            await Task.WhenAll(Task.Run(() => Race(start, enter, enterDelay)), Task.Run(() => Race(start, letGo, letGoDelay)));
            Array.ForEach([old, back], service.Disconnect);
            service.Sweep();

            var again = Link.Open(service, hello, create);
            Assert.True(again.Notices.Any(notice => notice is RoomNotice.Joined), $"A room was left behind in round {round}.");
            service.Disconnect(again);
        }
    }

    // A member leaves while its link drops: whichever the service hears first, the others hear that it left, and never of a drop
    // after that, nor does the room hold a place for it, which would keep all that is told from then on for a member who is gone.
    // A place held for a drop that came first is given up at once, so the room never fills.
    [Fact]
    public async Task A_link_that_drops_while_its_leave_comes_in_leaves_no_place_held_behind_it()
    {
        var service = new RoomService(new Limits(), TimeProvider.System, Entropy.Secure);
        var (hello, join, leave) = (new RoomRequest.Hello("1.0"), new RoomRequest.Join("table"), Wire.Write<RoomRequest>(new RoomRequest.Leave()));
        var host = Link.Open(service, hello, new RoomRequest.Create("table", Member.Private(seats: 4) with { PlayerTtlMs = 0 }));
        var delays = new Random(41);
        for (var round = 0; round < 2000; round++)
        {
            if (round % 50 == 0)
            {
                service.Hear(host);
            }
            var guest = Link.Open(service, hello, join);
            var number = guest.Notices.OfType<RoomNotice.Joined>().Single().Number;
            using var start = new Barrier(2);
            var (leaveDelay, dropDelay) = (delays.Next(500), delays.Next(500));
            await Task.WhenAll(
                Task.Run(() => Race(start, () => service.Receive(guest, leave), leaveDelay)),
                Task.Run(() => Race(start, () => service.Disconnect(guest), dropDelay)));

            service.Sweep();

            var told = host.Notices.SkipWhile(notice => notice is not RoomNotice.MemberLeft { Number: var left } || left != number);
            Assert.DoesNotContain(told, notice => notice is RoomNotice.MemberDropped { Number: var dropped } && dropped == number);
        }
    }

    /// <summary>
    /// A member whose link went on being heard while what was meant for it went on without it, as on a line that carries only one
    /// way, is told on its return that the room has gone on too far, and the others learn at once that it has left.
    /// </summary>
    [Fact]
    public void A_member_heard_while_it_missed_more_than_the_room_keeps_is_told_so_and_nobody_waits_for_it()
    {
        var service = new RoomService(new Limits { SentBytes = new(int.MaxValue, 0) }, TimeProvider.System, Entropy.Secure);
        var hello = new RoomRequest.Hello("1.0");
        var host = Link.Open(service, hello, new RoomRequest.Create("table", Member.Private(seats: 4)));
        var guest = Link.Open(service, hello, new RoomRequest.Join("table"));
        var seated = guest.Notices.OfType<RoomNotice.Joined>().Single();
        for (var raise = 0; raise < 20; raise++)
        {
            host.Say(service, new RoomRequest.Raise(0, new string('x', 8000)));
            service.Hear(guest);
        }
        service.Disconnect(guest);
        var back = Link.Open(service, hello, new RoomRequest.Rejoin("table", seated.RejoinToken, seated.LastEvent));

        Assert.DoesNotContain(host.Notices, notice => notice is RoomNotice.Denied);
        Assert.Equal(RoomErrors.MissedTooMuch, back.Notices.OfType<RoomNotice.Refused>().Single().Code);
        Assert.Contains(host.Notices, notice => notice is RoomNotice.MemberLeft { Number: var left } && left == seated.Number);
    }

    [Fact]
    public void A_household_s_held_places_count_with_its_links_until_they_are_let_go()
    {
        var clock = new Clock();
        var service = new RoomService(new Limits { LinksPerAddress = 2 }, clock, Entropy.Secure);
        var (home, hello, join) = (IPAddress.Parse("192.0.2.7"), new RoomRequest.Hello("1.0"), new RoomRequest.Join("table"));
        Link.Open(service, hello, new RoomRequest.Create("table", Member.Private()));
        Link[] devices = [Link.Open(service, home, hello, join), Link.Open(service, home, hello, join)];

        // Their links drop: the places are held, and the household gets no link back for them.
        Array.ForEach(devices, service.Disconnect);
        var turnedAway = Link.Open(service, home, hello);
        clock.Advance(TimeSpan.FromMilliseconds(Member.Private().PlayerTtlMs));
        service.Sweep();
        var later = Link.Open(service, home, hello);

        Assert.Equal("Too many connections from one address.", Assert.IsType<RoomNotice.Dismissed>(Assert.Single(turnedAway.Notices)).Reason);
        Assert.True(later.IsConnected);
    }

    // Both sides set off together, each after its own short delay.
    private static void Race(Barrier start, Action step, int delay)
    {
        start.SignalAndWait();
        Thread.SpinWait(delay);
        step();
    }

    private static RoomRequest[] Hello(string token) => [new RoomRequest.Hello("1.0"), new RoomRequest.Identify(token)];

    private sealed class Clock : TimeProvider
    {
        private long m_Ticks;

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Interlocked.Read(ref m_Ticks);

        public void Advance(TimeSpan span) => Interlocked.Add(ref m_Ticks, span.Ticks);
    }
}
