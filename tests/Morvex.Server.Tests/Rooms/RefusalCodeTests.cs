using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Rooms;

/// <summary>The code that reaches a newcomer whom a fitting room turns away, through real sockets: the game tells each in its words.</summary>
public sealed class RefusalCodeTests : RealServer
{
    private static readonly RoomRequest s_Hello = new RoomRequest.Hello("1.0");
    private static readonly RoomRequest s_Search = new RoomRequest.JoinRandom(new() { ["seats"] = 3 }, 3, MatchmakingMode.FillRoom);
    private static readonly RoomRequest s_ByName = new RoomRequest.Join("table");

    // The room's properties make what a newcomer is told of it dearer than its household's allowance of bytes.
    private static readonly RoomOptions s_Table =
        new(3, new() { ["seats"] = 3, ["notes"] = new string('n', 6_000) }, ["seats"], PlayerTtlMs: 30_000);

    public static TheoryData<string, string, short> Refusals => new()
    {
        { "search", "too much sent", RoomErrors.TooMuchSent },
        { "join", "too much sent", RoomErrors.TooMuchSent },
        { "search", "keeping a place", RoomErrors.KeepingPlace },
        { "join", "keeping a place", RoomErrors.KeepingPlace },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_newcomer_whom_a_fitting_room_turns_away_hears_why_by_its_own_code(string way, string reason, short code)
    {
        await using var server = await Start(new Limits
        {
            Messages = s_Unlimited,
            SentBytes = s_Unlimited,
            HouseholdSentBytes = reason == "too much sent" ? new(Burst: 4 << 10, PerSecond: 0) : s_Unlimited,
        });
        using var host = await Enter(server, null, new RoomRequest.Create("table", s_Table));
        if (reason == "keeping a place")
        {
            await KeepAllThatItCan(server, host);
        }

        using var newcomer = await RawLink.Open(server.Address, "192.0.2.77");
        await newcomer.Send(s_Hello, way == "search" ? s_Search : s_ByName);
        var answer = (await newcomer.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice;

        Assert.Equal(code, Assert.IsType<RoomNotice.Refused>(answer).Code);
    }

    // A guest drops, and the host aims events at it until the room can keep no more of them.
    private static async Task KeepAllThatItCan(MorvexServer server, RawLink host)
    {
        var guest = await RawLink.Open(server.Address, "192.0.2.20");
        await guest.Send(s_Hello, s_ByName);
        var seated = Assert.IsType<RoomNotice.Joined>((await guest.Read(notice => notice is RoomNotice.Joined)).Last().Notice);
        guest.Dispose();
        await host.Read(notice => notice is RoomNotice.MemberDropped);
        await KeepForAway(host, seated.Number, seated.Number - 1);
    }
}
