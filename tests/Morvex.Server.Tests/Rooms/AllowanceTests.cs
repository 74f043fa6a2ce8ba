using System.Text;
using Morvex.Server.Rooms;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Rooms;

/// <summary>What a household may make the server send, told through real sockets.</summary>
public sealed class AllowanceTests : RealServer
{
    private const int Budget = 256 << 10;

    private static readonly Limits.Rate s_Spent = new(Budget, 0);
    private static readonly Limits.Rate s_Frames = new(50, 0);
    private static readonly RoomRequest s_Hello = new RoomRequest.Hello("1.0");

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public async Task A_member_that_spends_its_allowance_gets_no_more_through_by_coming_back(bool withItsToken, bool inFrames)
    {
        // With its token it comes back to its place, which kept what the link had left; as a newcomer, its household's is what it has.
        var (frames, bytes) = inFrames ? (s_Frames, s_Unlimited) : (s_Unlimited, s_Spent);
        await using var server = await Start(new Limits
        {
            Messages = frames,
            HouseholdMessages = withItsToken ? s_Unlimited : frames,
            SentBytes = bytes,
            HouseholdSentBytes = withItsToken ? s_Unlimited : bytes,
            Entries = s_Unlimited,
        });
        using var host = await Enter(server, null, new RoomRequest.Create("room", Member.Private(seats: 16)));

        // It hears its own events too, so that it knows all that it has to be told when it returns, and paces itself by them.
        RoomNotice.Joined? place = null;
        long lastHeard = 0;
        for (var visit = 0; visit < 8; visit++)
        {
            using var thief = await RawLink.Open(server.Address, "192.0.2.1");
            await thief.Send(s_Hello, place is not null && withItsToken ? new RoomRequest.Rejoin("room", place.RejoinToken, lastHeard) : new RoomRequest.Join("room"));
            var answer = (await thief.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).LastOrDefault()?.Notice;
            place = withItsToken ? place ?? answer as RoomNotice.Joined : answer as RoomNotice.Joined;
            var aimed = new RoomRequest.Raise(0, new string('x', inFrames ? 10 : 15_000), [1, place?.Number ?? 0]);
            for (var sent = 0; sent < 100 && await thief.Send(aimed); sent++)
            {
                // Each event is heard before the next goes, so that none is lost when the server ends the link.
                var echo = await thief.Read(notice => notice is RoomNotice.Raised);
                lastHeard = echo.Select(each => each.Notice.Serial).Append(lastHeard).Max();
                if (echo is not [.., { Notice: RoomNotice.Raised }])
                {
                    break;
                }
            }

            // A second hello ends the link, whatever it has left.
            await thief.Send(s_Hello);
            await thief.Read(_ => false);
        }

        // The host read nothing meanwhile: all that the thief got through waits for it.
        await host.Send(new RoomRequest.Raise(0, "still here"));
        var heard = await host.Read(notice => notice is RoomNotice.Raised { Payload: "still here" });
        var stolen = heard.FindAll(each => each.Notice is RoomNotice.Raised { IsTargeted: true });
        Assert.InRange(stolen.Count, 1, inFrames ? s_Frames.Burst : Budget / stolen[0].Bytes / 2);
    }

    [Theory]
    [InlineData('x', 1)]
    [InlineData('x', 3)]
    [InlineData('語', 1)]
    public async Task A_member_pays_for_what_it_raises_in_bytes_on_the_wire_for_every_reader_and_for_what_the_room_keeps(char letter, int readers)
    {
        await using var server = await Start(new Limits { Messages = s_Unlimited, SentBytes = s_Spent });
        var audience = new List<RawLink> { await Enter(server, null, new RoomRequest.Create("room", Member.Private(seats: 16))) };
        while (audience.Count < readers)
        {
            audience.Add(await Enter(server, null, new RoomRequest.Join("room")));
        }
        using var sender = await Enter(server, null, new RoomRequest.Join("room"));

        // Each event is heard before the next goes, so that the server takes in one frame at a time: every frame is paid for as it
        // comes, and a frame that came beside others would be paid for before what was asked before it.
        var (raise, heard) = (new RoomRequest.Raise(0, new string(letter, 5_000), [.. Enumerable.Range(1, readers)]), new List<RawLink.Heard>());
        for (var sent = 0; sent < 200 && await sender.Send(raise); sent++)
        {
            heard.AddRange(await audience[0].Read(notice => notice is RoomNotice.Raised or RoomNotice.MemberDropped));
            if (heard is [.., { Notice: RoomNotice.MemberDropped }])
            {
                break;
            }
        }

        // The sender's drop comes after all that it got through. It pays for its own frame too, whole, as the frame came in.
        var raised = heard.FindAll(each => each.Notice is RoomNotice.Raised);
        var (frame, ownFrame) = (raised[0].Bytes, Encoding.UTF8.GetByteCount(RawLink.Frame(raise)));
        Assert.Equal(frame, Frames.SizeOf(raised[0].Text));

        // And for what the room's log keeps of it, for members who may come back: two bytes a character.
        var kept = EventLog.SizeOf(raised[0].Text, raise.Targets);
        Assert.InRange(raised.Count, (Budget / ((frame * readers) + ownFrame + kept)) - 1, Budget / ((frame * readers) + kept));
        audience.ForEach(reader => reader.Dispose());
    }

    [Fact]
    public async Task Links_of_one_household_that_join_and_leave_over_and_over_are_stopped_while_another_household_still_joins()
    {
        await using var server = await Start(new Limits { Entries = new(Burst: 5, PerSecond: 0) });
        using var host = await Enter(server, null, new RoomRequest.Create(null, Member.Public(6)));
        var search = new RoomRequest.JoinRandom(new() { ["seats"] = 6 }, 6, MatchmakingMode.FillRoom);

        var answers = await Task.WhenAll(Enumerable.Range(0, 4).Select(async _ =>
        {
            using var link = await RawLink.Open(server.Address, "192.0.2.1");
            await link.Send(s_Hello);
            var told = new List<RoomNotice>();
            for (var pair = 0; pair < 10; pair++)
            {
                await link.Send(search);
                told.Add((await link.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice);
                if (told[^1] is RoomNotice.Joined)
                {
                    await link.Send(new RoomRequest.Leave());
                    await link.Read(notice => notice is RoomNotice.Left);
                }
            }
            return told;
        }));
        using var neighbour = await Enter(server, "192.0.2.2", search);

        await host.Send(new RoomRequest.Raise(0, "done"));
        var entered = (await host.Read(notice => notice is RoomNotice.Raised)).Count(each => each.Notice is RoomNotice.MemberEntered);
        Assert.Equal(5 + 1, entered);
        Assert.Contains(answers.SelectMany(told => told), told => told is RoomNotice.Refused { Message: "Too many rooms entered. Wait a moment." });
    }

    [Fact]
    public async Task A_household_of_four_devices_that_drop_and_return_every_few_turns_plays_a_hundred_rounds_unrefused()
    {
        // All of them on one address, which is held to every limit of an address.
        await using var server = await Start(new Limits { ExemptsOwnMachine = false });
        using var transport = new SocketTransport(server.Address);
        Member[] table = [new(transport, "Ann"), new(transport, "Bo"), new(transport, "Cy"), new(transport, "Di")];
        var troubles = new List<string>();
        foreach (var member in table)
        {
            member.Client.Disconnected += (cause, detail) => troubles.AddRange(cause == DisconnectCause.ClientRequest ? [] : [$"{cause} {detail}"]);
        }
        Until(table, member => member.Client.IsConnectedAndReady);
        table[0].Client.CreateRoom("table", Member.Private(seats: 4));
        Until(table[..1], member => member.Client.Room is not null);
        Array.ForEach(table[1..], member => member.Client.JoinRoom("table"));
        Until(table, IsSeatedAmongAll);

        var move = new string('m', 300);
        for (var turn = 0; turn < 400; turn++)
        {
            var player = table[turn % table.Length];
            player.Client.RaiseEvent(0, $"{turn} {move}");
            Until(table, member => member.Heard.Contains($"{player.Client.LocalMember.Nickname}: {turn} {move}"));
            if (turn % 3 == 2)
            {
                player.Client.Disconnect();
                Assert.True(player.Client.ReconnectAndRejoin());
                Until(table, IsSeatedAmongAll);
            }
        }

        Assert.Equal([], troubles);
        Assert.All(table, member => Assert.Null(member.Refusal));
        Assert.Empty(m_Errors.Lines);

        static bool IsSeatedAmongAll(Member member) =>
            member.Client.State == RoomClientState.InRoom && member.Room.Members.Count == 4 && member.Room.Members.Values.All(each => !each.IsInactive);
    }
}
