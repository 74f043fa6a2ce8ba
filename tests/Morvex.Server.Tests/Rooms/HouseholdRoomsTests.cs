/*
 * Drives a running server over raw sockets to check how its limits on rooms and entries fall on
 * one household. Each test starts a server with its own Limits, opens links that may name a
 * household's address, sends a hello before anything else and reads up to the notice that settles
 * the request. The last notice read is the answer that the assertions judge.
 */
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Rooms;

/// <summary>The rooms that one household may hold and enter, through real sockets.</summary>
public sealed class HouseholdRoomsTests : RealServer
{
    private static readonly RoomRequest s_Hello = new RoomRequest.Hello("1.0");

    [Fact]
    public async Task Households_that_hoard_rooms_leave_some_for_a_newcomer_whose_household_holds_none()
    {
        // Five own rooms and two households at their full 4 would make 13 and fill the server, so
        // the third household and the newcomer get in only if the hoarders are held below 4 as
        // rooms run short.
        await using var server = await Start(new Limits
        {
            Rooms = 13,
            RoomsPerAddress = 4,
            Creations = s_Unlimited,
            Entries = s_Unlimited,
        });

        // The server's own machine holds as many as it likes.
        var links = new List<RawLink>();
        for (var room = 0; room < 5; room++)
        {
            links.Add(await Enter(server, null, new RoomRequest.Create($"own {room}", Member.Private())));
        }
        var held = new Dictionary<string, int>();
        foreach (var household in new[] { "192.0.2.1", "192.0.2.2", "192.0.2.3" })
        {
            for (var room = 0; room < 6; room++)
            {
                var link = await RawLink.Open(server.Address, household);
                // The links stay open until the end, since the test is about rooms held at the
                // same time.
                links.Add(link);
                await link.Send(s_Hello, new RoomRequest.Create($"{household} {room}", Member.Private()));
                var answer = (await link.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice;
                // A refusal adds 0 but still makes an entry, so a household that got no room at
                // all fails the lower bound of 1.
                held[household] = held.GetValueOrDefault(household) + (answer is RoomNotice.Joined ? 1 : 0);
            }
        }

        using var newcomer = await Enter(server, "192.0.2.99", new RoomRequest.Create("ours", Member.Private()));

        Assert.All(held.Values, count => Assert.InRange(count, 1, 4));
        links.ForEach(link => link.Dispose());
    }

    [Fact]
    public async Task A_household_that_may_enter_no_room_is_refused_even_its_first()
    {
        // An empty allowance that never refills. The link comes from the server's own machine, so
        // without ExemptsOwnMachine set to false the limit would not touch it.
        await using var server = await Start(new Limits { Entries = new(Burst: 0, PerSecond: 0), ExemptsOwnMachine = false });
        using var link = await RawLink.Open(server.Address);
        await link.Send(s_Hello, new RoomRequest.Create(null, Member.Public(3)));

        var answer = (await link.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice;

        Assert.Equal(RoomErrors.TooManyAttempts, Assert.IsType<RoomNotice.Refused>(answer).Code);
    }

    [Fact]
    public async Task A_search_that_finds_no_room_spends_no_entry_while_rooms_entered_and_made_do()
    {
        await using var server = await Start(new Limits { Entries = new(Burst: 2, PerSecond: 0), ExemptsOwnMachine = false });
        using var seeker = await RawLink.Open(server.Address);
        await seeker.Send(s_Hello);
        var told = new List<RoomNotice>();
        RoomRequest[] anyTable =
        [
            new RoomRequest.JoinRandom(new() { ["seats"] = 3 }, 3, MatchmakingMode.FillRoom),
            new RoomRequest.JoinRandom(new() { ["seats"] = 6 }, 6, MatchmakingMode.FillRoom),
        ];
        // Answers 0 to 5 are searches, 6 and 8 are creates that spend both entries, 7 and 9 are
        // leaves, 10 and 11 are searches again, and 12 is the create that must be refused.
        foreach (var request in (RoomRequest[])[.. anyTable, .. anyTable, .. anyTable, new RoomRequest.Create(null, Member.Public(3)),
            new RoomRequest.Leave(), new RoomRequest.Create(null, Member.Public(3)), new RoomRequest.Leave(), .. anyTable,
            new RoomRequest.Create(null, Member.Public(3))])
        {
            await seeker.Send(request);
            told.Add((await seeker.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused or RoomNotice.Left)).Last().Notice);
            // Nothing more is sent after a dismissal, which then stands last and fails the closing
            // assertion.
            if (told[^1] is RoomNotice.Dismissed)
            {
                break;
            }
        }

        Assert.All(told[..6], notice => Assert.Equal(RoomErrors.NoRandomMatchFound, Assert.IsType<RoomNotice.Refused>(notice).Code));
        Assert.All([told[6], told[8]], notice => Assert.IsType<RoomNotice.Joined>(notice));
        Assert.Equal(RoomErrors.TooManyAttempts, Assert.IsType<RoomNotice.Refused>(told[^1]).Code);
    }
}
