using System.Net;
using System.Net.WebSockets;
using Morvex.Server.Sockets;
using static Morvex.Server.Tests.Addresses;

namespace Morvex.Server.Tests.Sockets;

/// <summary>
/// What one household may take, counted at its /64, its /56 and its /48, and what a home keeps whatever it plays, through real
/// sockets with the households' addresses forwarded from loopback.
/// </summary>
public sealed class HouseholdTests : RealServer
{
    private static readonly RoomRequest s_Hello = new RoomRequest.Hello("1.0");
    private static readonly Limits.Rate s_None = new(Burst: 0, PerSecond: 0);

    [Theory]
    [InlineData(64, 1)]
    [InlineData(56, 2)]
    [InlineData(48, 4)]
    public async Task Codes_tried_at_once_from_many_addresses_of_one_prefix_spend_its_guesses_at_every_size(int prefix, int multiple)
    {
        await using var server = await Start(new Limits { Guesses = new(Burst: 3, PerSecond: 0) });
        using var victim = await Enter(server, "198.51.100.7", new RoomRequest.Create("31337", Member.Private()));

        // Links at once, each from an address of its own, each trying codes that are not there and then the victim's.
        var misses = await Task.WhenAll(Enumerable.Range(0, 16).Select(async number =>
        {
            using var link = await RawLink.Open(server.Address, Within(prefix, number));
            RoomRequest[] codes = [.. Enumerable.Range(0, 5).Select(code => new RoomRequest.Join($"{20_000 + (number * 10) + code}"))];
            await link.Send([s_Hello, .. codes, new RoomRequest.Join("31337")]);
            var answers = 0;
            var heard = await link.Read(notice => notice is RoomNotice.Refused or RoomNotice.Joined && ++answers == codes.Length + 1);
            return heard.Count(each => each.Notice is RoomNotice.Refused { Code: RoomErrors.RoomDoesNotExist });
        }));

        Assert.Equal(3 * multiple, misses.Sum());
    }

    [Theory]
    [InlineData("rooms", 56, 2)]
    [InlineData("rooms", 48, 4)]
    [InlineData("entries", 48, 4)]
    [InlineData("links", 56, 2)]
    [InlineData("links", 48, 4)]
    [InlineData("new links", 48, 4)]
    public async Task The_slash_64s_of_one_prefix_take_no_more_together_than_its_bound(string what, int prefix, int multiple)
    {
        var once = new Limits.Rate(Burst: 1, PerSecond: 0);
        await using var server = await Start(what switch
        {
            "rooms" => new Limits { RoomsPerAddress = 1, Creations = s_Unlimited, Entries = s_Unlimited },
            "entries" => new Limits { Entries = once },
            "links" => new Limits { LinksPerAddress = 1 },
            _ => new Limits { NewLinks = once },
        });
        var held = new List<IDisposable>();

        // Each takes one, from a /64 of its own.
        var taken = 0;
        for (var number = 0; number < 12; number++)
        {
            var address = Within(prefix, number);
            if (what is "rooms" or "entries")
            {
                var link = await RawLink.Open(server.Address, address);
                held.Add(link);
                await link.Send(s_Hello, new RoomRequest.Create(null, Member.Public(3)));
                taken += (await link.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).Last().Notice is RoomNotice.Joined ? 1 : 0;
                continue;
            }
            var socket = await Upgrade(server.Address, address);
            taken += socket.HttpStatusCode == HttpStatusCode.SwitchingProtocols ? 1 : 0;
            if (what == "links")
            {
                held.Add(socket);
            }
            else
            {
                socket.Dispose();
            }
        }

        // Another customer's line still takes its own.
        using var elsewhere = await Enter(server, "2001:db8:99::1", new RoomRequest.Create(null, Member.Public(3)));
        Assert.Equal(multiple, taken);
        held.ForEach(each => each.Dispose());
    }

    [Fact]
    public async Task A_prefix_whose_slash_64s_each_hold_few_links_holds_many_and_leaves_the_kept_links_to_a_newcomer()
    {
        await using var server = await Start(new Limits { Links = 16 });

        var held = new List<ClientWebSocket>();
        for (var number = 0; number < 16; number++)
        {
            held.Add(await Upgrade(server.Address, Within(48, number)));
        }
        var newcomers = await Task.WhenAll(Enumerable.Range(1, 2).Select(number => Upgrade(server.Address, $"198.51.100.{number}")));

        Assert.Equal(14, held.Count(socket => socket.HttpStatusCode == HttpStatusCode.SwitchingProtocols));
        Assert.All(newcomers, newcomer => Assert.Equal(HttpStatusCode.SwitchingProtocols, newcomer.HttpStatusCode));
        held.Concat(newcomers).ToList().ForEach(socket => socket.Dispose());
    }

    [Fact]
    public async Task The_frames_of_the_slash_64s_of_one_prefix_are_paid_from_its_allowance_as_one()
    {
        await using var server = await Start(new Limits { HouseholdMessages = new(Burst: 40, PerSecond: 0) });
        using var neighbour = await Enter(server, "2001:db8:99::1", new RoomRequest.Create(null, Member.Public(3)));

        // Each in turn sends less than a /64 may, each frame counted at the socket and again in the hub, and all of them together more
        // than their /48 may.
        var answers = new List<RoomNotice?>();
        for (var number = 0; number < 12; number++)
        {
            using var link = await RawLink.Open(server.Address, Within(48, number));
            await link.Send(s_Hello);
            for (var frame = 0; frame < 10; frame++)
            {
                await link.KeepAlive();
            }
            await link.Send(new RoomRequest.Create(null, Member.Public(3)));
            answers.Add((await link.Read(notice => notice is RoomNotice.Joined or RoomNotice.Refused)).LastOrDefault()?.Notice);
        }

        // The last is ended, whether or not the word of why reaches it before the server hangs up.
        Assert.IsType<RoomNotice.Joined>(answers[0]);
        Assert.True(answers[^1] is null or RoomNotice.Dismissed, $"The last /64 was answered {answers[^1]}.");
        await neighbour.Send(new RoomRequest.Raise(1, "still here"));
        Assert.IsType<RoomNotice.Raised>((await neighbour.Read(notice => notice is RoomNotice.Raised)).Last().Notice);
    }

    [Fact]
    public async Task Households_that_hold_all_the_links_that_the_descriptors_allow_leave_a_newcomer_its_link()
    {
        using var server = await ServerProcess.Start(DatabaseFile, descriptors: 512);

        // Households of as many idle links as each may hold, each kept alive by itself as the game's are, until the server takes no
        // more.
        var hoard = new List<RawLink>();
        for (var (household, isTaken) = (1, true); isTaken && household <= 16; household++)
        {
            for (var link = 0; isTaken && link < new Limits().LinksPerAddress; link++)
            {
                if (await TryOpen(server.Address, $"192.0.2.{household}") is not { } opened)
                {
                    isTaken = false;
                    continue;
                }
                await opened.Send(s_Hello);
                hoard.Add(opened);
            }
        }

        var newcomer = await TryOpen(server.Address, "198.51.100.1");

        Assert.NotNull(newcomer);
        await newcomer.Send(s_Hello);
        Assert.IsType<RoomNotice.Welcome>((await newcomer.Read(notice => notice is RoomNotice.Welcome)).LastOrDefault()?.Notice);
        hoard.ForEach(link => link.Dispose());
        newcomer.Dispose();
    }

    [Theory]
    [InlineData("192.0.2.10 192.0.2.10 192.0.2.10 192.0.2.10", false)]
    [InlineData("2001:db8:5:100::a 2001:db8:5:101::b 2001:db8:5:102::c 2001:db8:5:1ff::d", false)]
    [InlineData("own own own own", true)]
    [InlineData("bare bare bare bare", false)]
    public async Task A_home_of_four_devices_hosts_joins_searches_drops_returns_and_plays_a_hundred_rounds_unrefused(
        string addresses, bool isTight)
    {
        // The server's own machine plays as freely where nothing else may; a bare loopback address, unexempt, is one household with
        // no proxy in front, held at the socket as well.
        await using var server = await Start(isTight
            ? new Limits
            {
                Guesses = s_None,
                Creations = s_None,
                Entries = s_None,
                NewLinks = s_None,
                HouseholdMessages = s_None,
                HouseholdSentBytes = s_None,
                LinksPerAddress = 0,
                RoomsPerAddress = 0,
            }
            : new Limits { ExemptsOwnMachine = !addresses.StartsWith("bare", StringComparison.Ordinal) });
        var devices = addresses.Split(' ').Select(address => new Device(server.Address, address is "own" or "bare" ? null : address)).ToArray();
        var (host, guest, seekers) = (devices[0], devices[1], devices[2..]);
        RoomRequest.JoinRandom search = new(new() { ["seats"] = 4 }, 4, MatchmakingMode.FillRoom);

        var name = (await host.Enter(new RoomRequest.Create(null, Member.Public(4)))).Room.Name;
        await guest.Enter(new RoomRequest.Join(name));
        foreach (var seeker in seekers)
        {
            await seeker.Enter(search);
        }
        await devices[2].DropAndReturn(name);
        for (var round = 0; round < 100; round++)
        {
            if (round == 50)
            {
                await devices[3].DropAndReturn(name);
            }
            await Task.WhenAll(devices.Select(device => device.Play(round, devices.Length)));
        }

        Assert.All(devices, device => Assert.Empty(device.Refusals));
        Array.ForEach(devices, device => device.Dispose());
    }

    // Null when the server turns the link away, or does not accept it within a few seconds.
    private static async Task<RawLink?> TryOpen(Uri server, string forwardedFor)
    {
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        try
        {
            return await RawLink.Open(server, forwardedFor, patience.Token);
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException)
        {
            return null;
        }
    }

    /// <summary>One device of a home: its link, which it may drop and open again, and all that it has heard.</summary>
    private sealed class Device(Uri server, string? address) : IDisposable
    {
        private RawLink? m_Link;
        private string m_Token = "";
        private long m_LastHeard;

        public List<RoomNotice> Refusals { get; } = [];

        private RawLink Link => m_Link ?? throw new InvalidOperationException("The device has no link.");

        public async Task<RoomNotice.Joined> Enter(RoomRequest way)
        {
            m_Link = await RawLink.Open(server, address);
            await Link.Send(s_Hello, way);
            var joined = await Hear(notice => notice is RoomNotice.Joined or RoomNotice.Refused);
            var room = Assert.IsType<RoomNotice.Joined>(joined);
            m_Token = room.RejoinToken;
            return room;
        }

        /// <summary>Its line breaks without a word, and it returns on a new link to the place that the room held for it.</summary>
        public async Task DropAndReturn(string room)
        {
            Link.Dispose();
            await Enter(new RoomRequest.Rejoin(room, m_Token, m_LastHeard));
        }

        /// <summary>Raises its move of the round, and hears every member's.</summary>
        public async Task Play(int round, int members)
        {
            await Link.Send(new RoomRequest.Raise(1, $"{round}"));
            var heard = 0;
            await Hear(notice => notice is RoomNotice.Raised raised && $"{raised.Payload}" == $"{round}" && ++heard == members);
            Assert.Equal(members, heard);
        }

        public void Dispose() => m_Link?.Dispose();

        private async Task<RoomNotice?> Hear(Predicate<RoomNotice> until)
        {
            var heard = await Link.Read(notice => notice is RoomNotice.Refused or RoomNotice.Dismissed or RoomNotice.Denied || until(notice));
            foreach (var notice in heard.Select(each => each.Notice))
            {
                m_LastHeard = Math.Max(m_LastHeard, notice.Serial);
                if (notice is RoomNotice.Refused or RoomNotice.Dismissed or RoomNotice.Denied)
                {
                    Refusals.Add(notice);
                }
            }
            return heard.LastOrDefault()?.Notice;
        }
    }
}
