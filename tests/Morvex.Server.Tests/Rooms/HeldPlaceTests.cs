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

        // What the room keeps for a member who is away is bounded, so the host is denied well within twice as many events as fill it.
        var (payload, isDenied) = (new string('x', 16_000), false);
        var aimed = new RoomRequest.Raise(0, payload, [seated.Number]);
        for (var sent = 0; !isDenied && sent < 2 * EventLog.OwedCapacity / EventLog.SizeOf(payload, aimed.Targets); sent++)
        {
            await host.Send(aimed, new RoomRequest.Raise(0, "heard?", [seated.Number - 1]));
            isDenied = (await host.Read(notice => notice is RoomNotice.Raised { Payload: "heard?" }))
                .Exists(each => each.Notice is RoomNotice.Denied { Reason: var reason }
                    && reason.StartsWith(RoomService.TooMuchSent, StringComparison.Ordinal));
        }
        Assert.True(isDenied, "The room kept every event for the member who is away.");

        using var late = await RawLink.Open(server.Address, "192.0.2.77");
        await late.Send(s_Hello, new RoomRequest.Join("lobby"));
        var answer = (await late.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice;
        Assert.Equal(RoomErrors.KeepingPlace, Assert.IsType<RoomNotice.Refused>(answer).Code);
    }
}
