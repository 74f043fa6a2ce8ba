using Morvex.Server.Rooms;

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

    private static RoomRequest[] Hello(string token) => [new RoomRequest.Hello("1.0"), new RoomRequest.Identify(token)];
}
