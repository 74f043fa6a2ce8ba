/*
 * Plays whole room sessions between clients and the service on a simulated network, whose clock
 * moves only when a test calls Run. Meet seats members in one room under k_Code, the first as its
 * master, and Try makes one request and returns the code of its refusal, or null. Where the
 * client's own checks would stand in the way, Speak, Open and Say write requests straight to a
 * link. Tests then compare what members heard, in order, with what they should have. Outage and
 * hold times are counted in simulated seconds, so adding a Run or a Try to a test shifts its
 * timeline.
 */
using System.Net;
using System.Threading.Channels;
using Morvex.Server.Simulation;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Rooms;

public sealed class RoomTests : IDisposable
{
    private const string k_Code = "123452";

    /// <summary>
    /// Each connected member with the device that its faults are set on. Run pumps only the members
    /// in here, so one that is missing would never take in its messages.
    /// </summary>
    private readonly Dictionary<Member, SimulatedDevice> m_Devices = [];
    /// <summary>
    /// A test that wants another seed or other limits puts its own network here before it connects
    /// anyone, because Connect takes its devices from this field.
    /// </summary>
    private SimulatedNetwork m_Network = new(seed: 1);

    public void Dispose() => m_Network.Dispose();

    [Fact]
    public void Everyone_hears_one_order_whatever_the_delays_and_a_seed_repeats_it()
    {
        var (first, again, other) = (Chatter(seed: 5), Chatter(seed: 5), Chatter(seed: 6));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);

        List<string> Chatter(int seed)
        {
            // Members of the previous run belong to another network and must not be pumped along
            // with this one.
            m_Devices.Clear();
            m_Network = new SimulatedNetwork(seed);
            var members = Meet("Ann", "Bo", "Cy");
            for (var round = 0; round < 30; round++)
            {
                foreach (var member in members)
                {
                    // Up to four rounds' worth of jitter, as rounds are 0.1 seconds apart, so
                    // messages of different members can overtake one another on their way.
                    m_Devices[member].Jitter = TimeSpan.FromSeconds(0.4);
                    member.Client.RaiseEvent(0, round);
                    // Goes through the first member, since only the master may change the room.
                    // Three values a round on one key make the final properties depend on the
                    // order too.
                    members[0].Client.SetRoomProperty("last", $"{member.Client.LocalMember.Nickname} {round}");
                }
                Run(0.1);
            }
            // Lets the last delayed messages land before the members are compared.
            Run(2);

            Assert.All(members, member => Assert.Equal(members[0].Heard, member.Heard));
            Assert.All(members, member => Assert.Equal(members[0].Room.Properties, member.Room.Properties));
            // Besides the shared order, each sender's own order must survive: Bo hears its own 0
            // to 29 without a gap or a repeat.
            Assert.Equal(Enumerable.Range(0, 30).Select(round => $"Bo: {round}"), members[1].Heard.Where(line => line.Contains("Bo:")));
            return members[0].Heard;
        }
    }

    [Fact]
    public void Values_keep_their_types_and_a_targeted_event_reaches_only_its_target()
    {
        var members = Meet("Ann", "Bo");
        var (ann, bo) = (members[0].Client, members[1].Client);
        var payloads = new List<object?>();
        bo.EventReceived += raised => payloads.Add(raised.Payload);
        // The string that looks like JSON must come back as a string and not as an object, and the
        // number and the boolean must keep their types.
        object?[] sent = [null, 7, true, "{\"é\":1}", new Dictionary<string, string> { ["ID"] = "x" }];

        Assert.All(sent, payload => Assert.True(ann.RaiseEvent(2, payload, [bo.LocalMember.Number])));
        Assert.False(ann.RaiseEvent(201, "reserved"));
        // The payload alone is as long as a whole request may be, so with anything around it the
        // request is too long and the client turns it down.
        Assert.False(ann.RaiseEvent(0, new string('x', Wire.MaxRequestLength)));
        ann.SetMemberProperty("hat", "cloche");
        Run(1);

        Assert.Equal(sent, payloads);
        // Ann raised the events for Bo's number only, so not even she hears them.
        Assert.Empty(members[0].Heard);
        Assert.Equal("cloche", members[1].Room.Master.Properties["hat"]);
    }

    [Fact]
    public void A_named_room_says_why_it_refuses()
    {
        var (host, guest, late, newer) = (Connect("Ann"), Connect("Bo"), Connect("Cy"), Connect("Di", version: "2.0"));
        // Two seats, so that the host and one guest fill the room and the next one is told that it
        // is full.
        Try(host, client => client.CreateRoom(k_Code, Member.Private(seats: 2)));

        Assert.Equal(RoomRequestResult.FAILED_STILL_IN_ROOM, host.Client.JoinRoom("other"));
        Assert.Equal(RoomErrors.RoomAlreadyExists, Try(guest, client => client.CreateRoom(k_Code, Member.Private())));
        Assert.Equal(RoomErrors.RoomDoesNotExist, Try(guest, client => client.JoinRoom("999992")));
        // Ann's room is out of reach for version 2.0, and the refusal is the same as for a code
        // that no room has.
        Assert.Equal(RoomErrors.RoomDoesNotExist, Try(newer, client => client.JoinRoom(k_Code)));
        Try(host, client => client.SetRoomFlags(isOpen: false));
        Assert.Equal(RoomErrors.RoomClosed, Try(guest, client => client.JoinRoom(k_Code)));
        Try(host, client => client.SetRoomFlags(isOpen: true));
        Assert.Null(Try(guest, client => client.JoinRoom(k_Code)));
        Assert.Equal(RoomErrors.RoomFull, Try(late, client => client.JoinRoom(k_Code)));

        // Once both have left, the code leads nowhere, even for someone who was told a moment ago
        // that the room was full.
        Try(host, client => client.LeaveRoom());
        Try(guest, client => client.LeaveRoom());
        Assert.Equal(RoomErrors.RoomDoesNotExist, Try(late, client => client.JoinRoom(k_Code)));
    }

    [Fact]
    public void A_random_join_takes_the_oldest_fitting_room_and_never_a_private_one()
    {
        // Created in this order, so age alone would favour the first four. Private is not public,
        // Six has the wrong number of seats, Hidden is invisible and Away has lost its only
        // member, which leaves Old and then New.
        Member[] hosts = [Connect("Private"), Connect("Six"), Connect("Hidden"), Connect("Away"), Connect("Old"), Connect("New")];
        Try(hosts[0], client => client.CreateRoom(k_Code, Member.Private(seats: 3)));
        Try(hosts[1], client => client.CreateRoom(null, Member.Public(6)));
        Array.ForEach(hosts[2..], host => Try(host, client => client.CreateRoom(null, Member.Public(3))));
        Try(hosts[2], client => client.SetRoomFlags(isVisible: false));
        Try(hosts[3], client => client.Disconnect());

        var found = Enumerable.Range(0, 4).Select(_ => Search(new() { ["seats"] = 3 }).Room.Master.Nickname).ToList();

        // Every seeker stays seated. Old has three seats, one of them its host's, so two seekers
        // fill it and the next two go to New.
        Assert.Equal(["Old", "Old", "New", "New"], found);
        // Old and New are full by now. The empty filter no longer rules out Six by its listed
        // seats, so the 3 passed beside it has to.
        Assert.Equal(RoomErrors.NoRandomMatchFound, Search([]).Refusal);

        Member Search(Dictionary<string, object?> listed)
        {
            var seeker = Connect("Seeker");
            Try(seeker, client => client.JoinRandomRoom(listed, 3, MatchmakingMode.FillRoom));
            return seeker;
        }
    }

    [Fact]
    public void A_short_outage_only_delays_and_after_a_long_one_the_master_returns_as_itself()
    {
        var members = Meet("Ann", "Bo");
        var (ann, bo, id) = (members[0], members[1], members[0].Client.LocalMember.UserId);

        m_Devices[ann].BeginOutage(TimeSpan.FromSeconds(5));
        // Raised while nothing gets through. The first outage is short enough for the link to
        // survive, so the event arrives late and is not lost.
        ann.Client.RaiseEvent(0, "late");
        Run(6);
        m_Devices[ann].BeginOutage(TimeSpan.FromSeconds(20));
        ann.Client.RaiseEvent(0, "lost");
        // Longer than the ten seconds of silence after which a link counts as dropped, yet short
        // of the outage's end.
        Run(13);
        Assert.Equal(DisconnectCause.ServerTimeout, ann.LostBy);
        Assert.True(bo.Room.Master.IsInactive);
        bo.Client.RaiseEvent(0, "missed");

        Assert.True(ann.Client.ReconnectAndRejoin());
        // 13 and 8 seconds make 21, past the end of the 20-second outage, so the attempt begun
        // during it can get through.
        Run(8);

        // "lost" is missing because its link died with it, while "missed" was kept for Ann and is
        // the last thing that she hears on her return.
        Assert.Equal(["Ann: late", "dropped Ann", "Bo: missed", "entered Ann"], bo.Heard);
        Assert.Equal((1, id, true), (ann.Client.LocalMember.Number, ann.Client.LocalMember.UserId, ann.Client.IsMaster));
        Assert.Equal("Bo: missed", ann.Heard[^1]);
    }

    [Fact]
    public void A_member_who_returns_hears_who_came_and_went_in_its_place_among_the_events_that_it_missed()
    {
        var members = Meet("Ann", "Bo", "Cy");
        var (ann, bo) = (members[0], members[1]);
        var seen = new List<string>();

        // Enough that the room keeps only the latest of it, and has to work out how it stood before that.
        ann.Client.SetRoomProperty("board", 2);
        // 200 events of 1,000 characters come to 200,000 characters over 20 seconds.
        for (var round = 0; round < 200; round++)
        {
            ann.Client.RaiseEvent(0, new string('x', 1000));
            Run(0.1);
        }
        // Notes who is in the room at the moment of each event. On the return this shows whether
        // the client is taken back to how the room stood at "first", with Cy still there, and not
        // straight to the latest state.
        bo.Client.EventReceived += raised =>
            seen.Add($"{raised.Payload} among {string.Join(" ", bo.Room.Members.Values.Select(member => member.Nickname))}");
        m_Devices[bo].BeginOutage(TimeSpan.FromSeconds(20));
        Run(13);

        ann.Client.RaiseEvent(0, "first");
        Try(members[2], client => client.LeaveRoom());
        Try(Connect("Di"), client => client.JoinRoom(k_Code));
        ann.Client.RaiseEvent(0, "second");
        Run(8);
        // Drops what Bo heard before the return, so that the list below holds only the replay and
        // what follows it.
        bo.Heard.Clear();
        Try(bo, client => Assert.True(client.ReconnectAndRejoin()));
        ann.Client.RaiseEvent(0, "third");
        Run(1);

        Assert.Equal(["Ann: first", "left Cy", "entered Di", "Ann: second", "Ann: third"], bo.Heard);
        Assert.Equal(["first among Ann Bo Cy", "second among Ann Bo Di", "third among Ann Bo Di"], seen);
        Assert.Equal(ann.Room.Members.Keys, bo.Room.Members.Keys);
        // Set before all the chatter, so it must reach Bo as part of the room's state even where
        // the change itself is no longer kept.
        Assert.Equal(2, bo.Room.Properties["board"]);
    }

    [Fact]
    public void A_rejoin_works_while_the_old_link_looks_alive_and_that_link_s_end_changes_nothing()
    {
        var members = Meet("Ann", "Bo");
        m_Devices[members[1]].BreakLinks();
        Run(1);

        members[1].Client.ReconnectAndRejoin();
        // Outlasts both the ten seconds of silence and the thirty-second hold. If the old link's
        // end still counted, a second drop or a leave would show up in what Ann heard.
        Run(60);
        Try(members[1], client => client.RaiseEvent(0, "still here"));

        Assert.Equal(["dropped Bo", "entered Bo", "Bo: still here"], members[0].Heard);
    }

    /// <summary>
    /// A return that the member's household cannot pay for yet is turned away for the moment, its place still held: the client keeps
    /// the way back and asks again on the same connection, and once the allowance has come back it is let in.
    /// </summary>
    [Fact]
    public void A_member_turned_away_for_the_moment_keeps_its_way_back_and_gets_in_on_asking_again()
    {
        // 64 KiB at once and 1 KiB a second after that, shared by all devices of one address. The
        // times below rest on these two numbers.
        m_Network = new SimulatedNetwork(options: new ServerOptions
        {
            Limits = new Limits { HouseholdSentBytes = new(Burst: 64 << 10, PerSecond: 1 << 10) },
        });
        var home = new IPAddress([10, 9, 0, 1]);
        var members = Meet(Connect("Ann", device: m_Network.AddDevice(home)), Connect("Bo"));
        // The text is as a member hears it, with the name in front. The slice from 4 on takes off
        // "Bo: " to get the payload back.
        var (ann, bo, number, missed) = (members[0], members[1], members[0].Client.LocalMember.Number, $"Bo: {new string('m', 8_000)}");
        ann.Client.Disconnect();
        Run(1);
        bo.Client.RaiseEvent(0, missed[4..]);

        // Another device of the household spends what is left of its allowance on events for itself, until it is let go.
        var neighbour = Connect("Cy", device: m_Network.AddDevice(home));
        Try(neighbour, client => client.CreateRoom("elsewhere", Member.Private()));
        // Some 22 events of 3,000 characters use up 64 KiB, as each step gives back only about 100
        // bytes. The bound of 100 keeps the loop from running on if the neighbour is never let go.
        for (var sent = 0; sent < 100 && neighbour.LostBy is null; sent++)
        {
            neighbour.Client.RaiseEvent(0, new string('x', 3_000), [neighbour.Client.LocalMember.Number]);
            Run(0.1);
        }
        Assert.NotNull(neighbour.LostBy);
        // Gives back about 2 KiB, too little for the 8,000 characters that Ann is owed.
        Run(2);

        Assert.Equal(RoomErrors.TooMuchSent, Try(ann, client => Assert.True(client.ReconnectAndRejoin())));
        Assert.Equal(RoomClientState.Ready, ann.Client.State);
        // Another 15 KiB or so covers what she is owed, and her place is still within its thirty
        // seconds.
        Run(15);
        Assert.Null(Try(ann, client => Assert.True(client.ReconnectAndRejoin())));

        Assert.Equal((number, true), (ann.Client.LocalMember.Number, ann.Client.IsMaster));
        Assert.Equal(missed, ann.Heard[^1]);
        // The refused attempt leaves no trace for Bo: one drop, one return.
        Assert.Equal(["dropped Ann", missed, "entered Ann"], bo.Heard);
    }

    [Fact]
    public void A_place_is_held_for_thirty_seconds_and_then_the_master_passes_on()
    {
        var members = Meet("Ann", "Bo", "Cy");
        members[0].Client.Disconnect();
        // One second short of the hold time, so only the drop may have been heard. The two seconds
        // after it carry the clock to 31.
        Run(29);
        Assert.Equal(["dropped Ann"], members[2].Heard);

        Run(2);
        Assert.Equal(["dropped Ann", "left Ann", "master Bo"], members[2].Heard);
        Assert.Equal(RoomErrors.RoomDoesNotExist, Try(members[0], client => client.ReconnectAndRejoin()));
        // The refusal above was final, so the client has given up its way back and does not even
        // ask. A refusal for the moment, such as TooMuchSent, leaves the way back open.
        Assert.False(members[0].Client.ReconnectAndRejoin());
    }

    // The master's link seems to live on until it is back, so its place is not held meanwhile; but it has sent nothing since its line
    // died, so all that it is owed from then on stays.
    [Fact]
    public void A_master_whose_line_dies_unseen_keeps_its_place_and_role_whatever_another_member_floods_before_the_drop_is_seen()
    {
        var members = Meet("Ann", "Bo", "Cy");
        var (ann, bo, cy) = (members[0], members[1], members[2]);
        m_Devices[ann].BreakLinks();

        // 140,000 characters, all raised before the clock moves.
        for (var i = 0; i < 70; i++)
        {
            bo.Client.RaiseEvent(0, new string('x', 2000));
        }
        Run(1);
        // Ann is back a second after her line died, well before the ten seconds in which the drop
        // would be noticed.
        Assert.Null(Try(ann, client => Assert.True(client.ReconnectAndRejoin())));
        Run(1);

        Assert.Equal((ann.Client.LocalMember.Number, null), (cy.Room.MasterNumber, bo.LostBy));
        Assert.DoesNotContain(cy.Heard, line => line.StartsWith("left", StringComparison.Ordinal));
    }

    [Fact]
    public void A_master_who_drops_keeps_its_place_and_role_for_its_whole_hold_time_whatever_another_member_floods_meanwhile()
    {
        var members = Meet("Ann", "Bo", "Cy");
        var (ann, bo, cy) = (members[0], members[1], members[2]);
        m_Devices[ann].BeginOutage(TimeSpan.FromSeconds(20));
        Run(13);

        // 250,000 characters, more than the room will keep for someone who is away.
        for (var i = 0; i < 25; i++)
        {
            bo.Client.RaiseEvent(0, new string('x', 10_000));
        }
        Run(1);
        // A small event after the flood must still be kept for Ann, so the flood may not use up
        // everything that the room can hold for her.
        Try(cy, client => client.RaiseEvent(0, "my move"));
        Run(7);
        Assert.Null(Try(ann, client => Assert.True(client.ReconnectAndRejoin())));
        Run(1);

        // What the room could not keep for Ann is refused, and Bo stays.
        Assert.Equal((null, null), (bo.LostBy, cy.LostBy));
        // At least one of the 25 got through and at least one was refused.
        Assert.InRange(cy.Heard.Count(line => line.StartsWith("Bo:", StringComparison.Ordinal)), 1, 24);
        Assert.True(ann.Client.IsMaster);
        var told = cy.Heard.Where(line => !line.StartsWith("Bo:", StringComparison.Ordinal));
        Assert.Equal(["dropped Ann", "Cy: my move", "entered Ann"], told);
        Assert.Equal("Cy: my move", ann.Heard[^1]);
    }

    // Ann's line dies without a word, so the room tells on for ten seconds before it holds her place: what was meant for her in that
    // time is owed to her all the same, and what Cy raises for itself, before and after, is not.
    [Fact]
    public void A_master_whose_line_dies_silently_keeps_its_place_whatever_a_guest_raises_for_itself()
    {
        var members = Meet("Ann", "Bo", "Cy");
        var (ann, bo, cy) = (members[0], members[1], members[2]);
        int[] forAnn = [ann.Client.LocalMember.Number], forCy = [cy.Client.LocalMember.Number];
        m_Devices[ann].BeginOutage(TimeSpan.FromSeconds(20));
        // Five events of 16,000 characters go out before the drop is seen and three after it,
        // 128,000 in all, wrapped around the two events that Ann is really owed.
        RaiseForItself(2);
        Try(bo, client => client.RaiseEvent(0, "my move"));
        RaiseForItself(1);
        Try(cy, client => client.RaiseEvent(0, "for Ann", forAnn));
        RaiseForItself(2);
        Run(11);
        Assert.Contains("dropped Ann", cy.Heard);
        RaiseForItself(3);
        // The seven tries, 11 seconds, three tries and these 8 seconds add up to exactly the 20 of
        // the outage, so Ann's line works again for the next step.
        Run(8);

        Assert.Null(Try(ann, client => Assert.True(client.ReconnectAndRejoin())));
        Run(1);
        // The whole list is compared, so anything that Cy raised for itself would show.
        Assert.Equal(["Bo: my move", "Cy: for Ann"], ann.Heard);
        Assert.True(ann.Client.IsMaster);
        Assert.Equal(ann.Client.LocalMember.Number, cy.Room.MasterNumber);

        void RaiseForItself(int times)
        {
            for (var raise = 0; raise < times; raise++)
            {
                Try(cy, client => Assert.True(client.RaiseEvent(0, new string('x', 16_000), forCy)));
            }
        }
    }

    [Fact]
    public void Neither_a_held_place_nor_the_master_s_role_can_be_stolen_and_a_master_who_returns_has_it_back()
    {
        var members = Meet("Ann", "Bo", "Cy");
        var (ann, cy) = (members[0], members[2]);
        Try(members[1], client => client.Disconnect());

        var thief = Speak(new RoomRequest.Rejoin(k_Code, new string('0', 32)), new RoomRequest.Join(k_Code), new RoomRequest.ClaimMaster());

        Assert.IsType<RoomNotice.Refused>(thief[1]);
        // The answer to the hello comes first, so index 2 answers the join. Numbers 1 to 3 belong
        // to Ann, Bo and Cy, and 4 shows that the thief got a new place and not Bo's held one.
        Assert.Equal(4, Assert.IsType<RoomNotice.Joined>(thief[2]).Number);
        Assert.IsType<RoomNotice.Denied>(thief[^1]);

        // A guest who claims the role while the master's place is held gets nothing, and the master comes back as the master.
        var guest = Open(m_Network.AddDevice(), new RoomRequest.Join(k_Code));
        m_Devices[ann].BeginOutage(TimeSpan.FromSeconds(20));
        Run(13);
        Assert.True(cy.Room.Master.IsInactive);
        // Reads away what piled up during the 13 seconds, such as the news of Ann's drop, so that
        // the next answers belong to the two requests alone.
        Say(guest);
        var answers = Say(guest, new RoomRequest.ClaimMaster(), new RoomRequest.SetProperties(new() { ["Players"] = "[]" }));
        Assert.True(ann.Client.ReconnectAndRejoin());
        Run(8);

        Assert.Equal([typeof(RoomNotice.Denied), typeof(RoomNotice.Denied)], answers.Select(answer => answer?.GetType()));
        Assert.True(ann.Client.IsMaster);
        // The role never moved, not even for the time that Ann was away.
        Assert.All(members[1..], member => Assert.DoesNotContain(member.Heard, line => line.StartsWith("master", StringComparison.Ordinal)));
        Assert.Equal(ann.Client.LocalMember.Number, cy.Room.MasterNumber);
    }

    [Fact]
    public void Guessing_codes_is_limited_by_address_even_for_the_right_code_but_never_for_a_member_who_returns()
    {
        Meet("Ann");
        var address = m_Network.AddDevice();
        var bo = Connect("Bo", device: address);
        Try(bo, client => client.JoinRoom(k_Code));
        // Exactly as many wrong names as the address may try at once, so the right code that
        // follows is one too many.
        var guesses = Enumerable.Range(0, new Limits().Guesses.Burst).Select(guess => new RoomRequest.Join($"{guess}"));

        var answers = Speak(address, [.. guesses, new RoomRequest.Join(k_Code)]);
        m_Devices[bo].BreakLinks();
        Run(1);

        Assert.Equal(RoomErrors.TooManyAttempts, Assert.IsType<RoomNotice.Refused>(answers[^1]).Code);
        // Comes from an address of its own, which shows that the room is open to others and only
        // the guessing address is held back.
        Assert.Null(Try(Connect("Cy"), client => client.JoinRoom(k_Code)));
        // Bo shares the address that has just used up its guesses, and a return must not be
        // charged to them.
        Assert.Null(Try(bo, client => Assert.True(client.ReconnectAndRejoin())));
        Assert.Equal(3, bo.Room.Members.Count);
    }

    [Theory]
    [InlineData("join")]
    [InlineData("create")]
    [InlineData("taken")]
    [InlineData("rejoin")]
    [InlineData("all")]
    public void Every_way_of_asking_after_codes_costs_the_address_so_that_a_thousand_addresses_need_hours_for_them_all(string way)
    {
        Meet("Ann");
        var (scanner, answered, code) = (m_Network.AddDevice(), 0, 10_000);

        // Two hours, trying as often as the server answers. A create comes last, as the refusal of the leave after it ends the link.
        for (var turn = 0; turn < 120 * 3; turn++, code += 2)
        {
            RoomRequest[] create = [new RoomRequest.Create($"{code + 1}2", Member.Private()), new RoomRequest.Leave()];
            RoomRequest[] tries = way switch
            {
                "join" => [new RoomRequest.Join($"{code}2")],
                "create" => create,
                "taken" => [new RoomRequest.Create(k_Code, Member.Private())],
                "rejoin" => [new RoomRequest.Rejoin(k_Code, new string('0', 32))],
                _ => [new RoomRequest.Join($"{code}2"), new RoomRequest.Create(k_Code, Member.Private()),
                    new RoomRequest.Rejoin(k_Code, new string('0', 32)), .. create],
            };
            // Counts only answers that tell something about a code. TooManyAttempts tells nothing,
            // and the answers to the hello and the leave are neither kind.
            answered += Speak(scanner, tries)
                .Count(answer => answer is RoomNotice.Joined or RoomNotice.Refused { Code: not RoomErrors.TooManyAttempts });
            Run(20);
        }

        // The upper bound is 89: a thousand addresses then get at most 89,000 answers in two
        // hours, short of 90,000. The lower bound makes sure that the tries were answered at all.
        Assert.InRange(answered, new Limits().Guesses.Burst, (90_000 / 1000) - 1);
    }

    [Fact]
    public void Only_the_master_changes_the_room_and_a_guest_who_tries_is_told_so_and_stays()
    {
        var members = Meet("Ann", "Bo");
        var (host, bo) = (members[0], members[1]);
        var guest = Open(m_Network.AddDevice(), new RoomRequest.Join(k_Code));
        Try(host, client => client.SetRoomFlags(isOpen: false, isVisible: false));
        Try(host, client => client.SetRoomProperty("board", 1));
        Array.ForEach(members, member => member.Heard.Clear());
        // Takes the notices of the host's two changes off the link, so that the answers below
        // start with the first denial.
        Say(guest);

        // Sent past the client's checks, so the service itself has to refuse. The event comes last
        // to show that the link outlives both denials.
        var answers = Say(guest, new RoomRequest.SetFlags(true, true), new RoomRequest.SetProperties(new() { ["board"] = 2 }),
            new RoomRequest.Raise(0, "still here"));
        // Bo's client refuses by itself here and returns false.
        Assert.False(bo.Client.SetRoomProperty("board", 3));
        bo.Client.SetRoomFlags(isOpen: true);
        Run(1);

        Assert.Equal([typeof(RoomNotice.Denied), typeof(RoomNotice.Denied), typeof(RoomNotice.Raised)], answers.Select(a => a?.GetType()));
        // The guest never gave a nickname, so nothing stands before the colon.
        Assert.All(members, member => Assert.Equal([": still here"], member.Heard));
        Assert.All(members, member =>
            Assert.Equal((false, false, 1), (member.Room.IsOpen, member.Room.IsVisible, member.Room.Properties["board"])));
        // A newcomer asks the service, which shows that the room is really closed and not just in
        // the members' copies.
        Assert.Equal(RoomErrors.RoomClosed, Try(Connect("Cy"), client => client.JoinRoom(k_Code)));
    }

    [Fact]
    public void A_flood_ends_the_flooder_s_link_alone()
    {
        var members = Meet("Ann", "Bo");
        // All raised without a Run in between, so the whole flood falls on one moment.
        for (var i = 0; i < 5000; i++)
        {
            members[1].Client.RaiseEvent(0, i);
        }
        Run(1);

        Assert.Equal(DisconnectCause.Dismissed, members[1].LostBy);
        Assert.Null(members[0].LostBy);
    }

    [Fact]
    public void The_echo_of_an_older_flag_does_not_undo_a_newer_one()
    {
        var host = Meet("Ann")[0];
        m_Devices[host].Delay = TimeSpan.FromSeconds(1);
        host.Client.SetRoomFlags(isOpen: false);
        Run(1);
        host.Client.SetRoomFlags(isOpen: true);
        // Ends 2.5 seconds after the first change and 1.5 after the second, so that the echo of
        // the first comes in when the second has already been made and would close the room again
        // if the client simply took it over.
        Run(1.5);

        Assert.True(host.Room.IsOpen);
    }

    /// <summary>
    /// Pass a device to put several members behind one address; otherwise each gets a new one. The
    /// member is entered in m_Devices before the clock moves, so that Run pumps it while it
    /// connects.
    /// </summary>
    private Member Connect(string name, string version = "1.0", SimulatedDevice? device = null)
    {
        device ??= m_Network.AddDevice();
        var member = new Member(device, name, version);
        m_Devices.Add(member, device);
        Run(0.1);
        return member;
    }

    private Member[] Meet(params string[] names) => Meet(Array.ConvertAll(names, name => Connect(name)));

    /// <summary>
    /// The first member creates the room and so becomes its master, and the rest join in order,
    /// which gives them the numbers 1, 2, 3 that tests rely on. Clearing Heard at the end hides the
    /// arrivals, so later comparisons start from an empty list.
    /// </summary>
    private Member[] Meet(params Member[] members)
    {
        Try(members[0], client => client.CreateRoom(k_Code, Member.Private()));
        Array.ForEach(members[1..], guest => Try(guest, client => client.JoinRoom(k_Code)));
        Array.ForEach(members, member => member.Heard.Clear());
        return members;
    }

    /// <summary>
    /// The old refusal is wiped first so that it cannot pass for the new one. Null means only that
    /// no refusal came within 0.1 seconds; over a slow or broken line that does not yet prove
    /// success.
    /// </summary>
    private short? Try(Member member, Action<RoomClient> attempt)
    {
        member.Refusal = null;
        attempt(member.Client);
        Run(0.1);
        return member.Refusal;
    }

    /// <summary>Talks to the service past the client's own checks, on a link of its own that it then closes.</summary>
    private List<RoomNotice?> Speak(params RoomRequest[] requests) => Speak(m_Network.AddDevice(), requests);

    private List<RoomNotice?> Speak(SimulatedDevice device, params RoomRequest[] requests)
    {
        var link = device.OpenLink(TimeSpan.MaxValue);
        var answers = Say(link, [new RoomRequest.Hello("1.0"), .. requests]);
        link.Writer.TryComplete();
        return answers;
    }

    /// <summary>A link that has said hello and made these requests, and whose answers so far have been read.</summary>
    private Channel<string> Open(SimulatedDevice device, params RoomRequest[] requests)
    {
        var link = device.OpenLink(TimeSpan.MaxValue);
        Say(link, [new RoomRequest.Hello("1.0"), .. requests]);
        return link;
    }

    /// <summary>
    /// Writes all the requests before the clock moves, then returns everything that waits on the
    /// link, including notices about other members since the last read. With no requests it just
    /// empties the link.
    /// </summary>
    private List<RoomNotice?> Say(Channel<string> link, params RoomRequest[] requests)
    {
        Array.ForEach(requests, request => link.Writer.TryWrite(Wire.Write(request)));
        Run(0.1);
        var answers = new List<RoomNotice?>();
        while (link.Reader.TryRead(out var text))
        {
            // Text that cannot be read as a notice becomes null and is not skipped, so the answers
            // keep their positions.
            answers.Add(Wire.TryRead<RoomNotice>(text, out var notice) ? notice : null);
        }
        return answers;
    }

    /// <summary>
    /// Moves the clock in steps of 0.1 seconds and pumps every member after each, so that replies
    /// go out in the step in which their cause came in. A time between two steps is rounded up:
    /// 0.25 seconds takes three.
    /// </summary>
    private void Run(double seconds)
    {
        for (var step = 0; step < seconds * 10; step++)
        {
            m_Network.Advance(TimeSpan.FromSeconds(0.1));
            // Nothing that runs inside Pump may call Connect, as adding to m_Devices during this
            // loop would make it throw.
            foreach (var member in m_Devices.Keys)
            {
                member.Client.Pump();
            }
        }
    }
}
