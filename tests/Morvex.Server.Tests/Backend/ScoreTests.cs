/*
 * Checks which scores the backend takes, on a simulated network whose time the tests move on
 * themselves. Stranger makes an account on a device of its own, Play seats accounts in a public
 * room and, unless told otherwise, starts the game by closing it, and Attempt sends a score and
 * returns the refusal, or null when it was taken. Calls on a room's client take effect only
 * through Run, which advances the network and pumps the members, so each step in a room is
 * followed by one.
 */
using Morvex.Server.Simulation;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Backend;

public sealed class ScoreTests : IDisposable
{
    private const string k_Solo = "SOLO_GLOBAL";
    private const string k_Online = "ONLINE_GLOBAL";
    private const string k_OnlineHere = "ONLINE_CONTINENT_EU";

    private readonly SimulatedNetwork m_Network = new(start: new DateTime(2026, 3, 4, 9, 0, 0, DateTimeKind.Utc));
    /// <summary>
    /// Holds the members of every Play in a test, so that Run keeps earlier tables going too.
    /// </summary>
    private readonly List<Member> m_Members = [];
    /// <summary>
    /// The device of each member in a room, apart from the one its account uses, so a test can cut
    /// the player off from the room alone.
    /// </summary>
    private readonly Dictionary<Member, SimulatedDevice> m_Devices = [];

    public void Dispose() => m_Network.Dispose();

    /// <summary>
    /// The rows try both the ends and the gaps: solo takes 600 but not 610, and refuses 125 though
    /// it lies between 0 and 600; online takes 250 but not 251.
    /// </summary>
    [Theory]
    [InlineData(k_Solo, 600, null)]
    [InlineData(k_Solo, 240, null)]
    [InlineData(k_Solo, 0, null)]
    [InlineData(k_Solo, 610, BackendErrorCode.InvalidRequest)]
    [InlineData(k_Solo, 125, BackendErrorCode.InvalidRequest)]
    [InlineData(k_Solo, -10, BackendErrorCode.InvalidRequest)]
    [InlineData(k_Solo, 1_000_000, BackendErrorCode.InvalidRequest)]
    [InlineData(k_Online, 250, null)]
    [InlineData(k_Online, 150, null)]
    [InlineData(k_Online, 50, null)]
    [InlineData(k_Online, 0, null)]
    [InlineData(k_Online, 251, BackendErrorCode.InvalidRequest)]
    [InlineData(k_Online, 1_000_000, BackendErrorCode.InvalidRequest)]
    public void Only_a_score_that_one_game_can_award_is_taken(string statistic, int score, BackendErrorCode? refusal)
    {
        var player = Stranger().LogIn();
        // Online scores need a started game, so without this those rows would be refused for the
        // wrong reason.
        Play(player);

        Assert.Equal(refusal, Attempt(player, statistic, score));
        // A score that was taken is the board's one row, even when it is 0; a refused one leaves
        // no row.
        Assert.Equal(refusal is null ? [score] : [], player.Around(statistic).Rows.Select(row => row.StatValue));
    }

    [Fact]
    public void Scores_that_come_faster_than_games_can_be_played_are_refused_for_a_while()
    {
        var player = Stranger().LogIn();
        var limit = new Limits().Results;
        // Nothing is sent yet: the requests go out as Assert.All walks the sequence, and walking
        // it a second time would send them again.
        var taken = Enumerable.Range(0, limit.Burst).Select(_ => Attempt(player, k_Solo, 100));

        Assert.All(taken, Assert.Null);
        Assert.Equal(BackendErrorCode.TooManyRequests, Attempt(player, k_Solo, 100));
        // The allowance is counted for each statistic, so another board still takes a score.
        Assert.Null(Attempt(player, "SOLO_CONTINENT_EU", 100));

        // The time in which one result is earned back: at 0.05 a second it would be 20 seconds.
        m_Network.Advance(TimeSpan.FromSeconds(1 / limit.PerSecond));
        Assert.Null(Attempt(player, k_Solo, 100));
    }

    /// <summary>
    /// The name that ends in an underscore is a board of its own: it takes a player from AD, whom
    /// the EU board refuses, and refuses one from US.
    /// </summary>
    [Theory]
    [InlineData("FR", "SOLO_CONTINENT_EU", null)]
    [InlineData("FR", "SOLO_CONTINENT_AS", BackendErrorCode.InvalidRequest)]
    [InlineData("US", "SOLO_CONTINENT_AS", BackendErrorCode.InvalidRequest)]
    [InlineData("US", "SOLO_CONTINENT_", BackendErrorCode.InvalidRequest)]
    [InlineData("AD", "SOLO_CONTINENT_", null)]
    [InlineData("AD", "SOLO_CONTINENT_EU", BackendErrorCode.InvalidRequest)]
    [InlineData("JP", "ONLINE_CONTINENT_AS", null)]
    [InlineData("JP", "ONLINE_CONTINENT_NA", BackendErrorCode.InvalidRequest)]
    public void A_continent_s_board_takes_the_scores_of_its_own_players_alone(
        string country, string statistic, BackendErrorCode? refusal)
    {
        var player = Stranger().LogIn(country: country);
        Play(player);

        // 50 is a score that both solo and online boards take, so a refusal can only come from the
        // board's continent.
        Assert.Equal(refusal, Attempt(player, statistic, 50));
    }

    [Fact]
    public void An_online_result_needs_a_public_game_that_started_with_the_player_since_its_last_result()
    {
        var (ann, bo, onlooker) = (Stranger().LogIn(), Stranger().LogIn(), Stranger().LogIn());
        Assert.Equal(BackendErrorCode.InvalidRequest, Attempt(ann, k_Online, 250));

        var lobby = Play(ann, bo, start: false);
        Assert.Equal(BackendErrorCode.InvalidRequest, Attempt(ann, k_Online, 250));

        lobby[0].Client.SetRoomFlags(isOpen: false);
        Run();
        // One start is good for one result on each board, so the global and the continent's board
        // both take one, and a second on the global board is refused below.
        Assert.Equal((null, null), (Attempt(ann, k_Online, 250), Attempt(ann, k_OnlineHere, 250)));
        Assert.Equal((null, null), (Attempt(bo, k_Online, 50), Attempt(bo, k_OnlineHere, 50)));
        Assert.Equal(BackendErrorCode.InvalidRequest, Attempt(ann, k_Online, 250));
        Assert.Equal(BackendErrorCode.InvalidRequest, Attempt(onlooker, k_Online, 250));

        var again = Play(ann, bo, start: false);
        // The outage outlasts the 12 seconds run next, so the guest is still away, and inactive,
        // when the game starts. The start counts for him all the same.
        m_Devices[again[1]].BeginOutage(TimeSpan.FromSeconds(20));
        Run(seconds: 12);
        Assert.True(again[0].Room.Members.Values.Single(member => !member.Equals(again[0].Room.Master)).IsInactive);
        again[0].Client.SetRoomFlags(isOpen: false);
        Run();
        Assert.Equal((null, null), (Attempt(ann, k_Online, 150), Attempt(bo, k_Online, 50)));
        // The board adds results up over both games: 250 + 150 for the first player, 50 + 50 for
        // the second.
        Assert.Equal([400, 100], new[] { ann, bo }.Select(player => player.Around(k_Online).Rows.Single(row => row.AccountId == player.Id).StatValue));
    }

    private Account Stranger() => new(m_Network.AddDevice(), () => m_Network.Advance(TimeSpan.Zero));

    /// <summary>
    /// Null means that the score was taken. RealBackendTests calls this too, with an account on
    /// real sockets.
    /// </summary>
    internal static BackendErrorCode? Attempt(Account player, string statistic, int score) =>
        player.Outcome(BackendApi.UpdateStatistic, new(statistic, score));

    /// <summary>The players meet in a public room, whose master then closes it as a game's start does.</summary>
    private List<Member> Play(Account host, Account? guest = null, bool start = true)
    {
        // The host comes first, so table[0] below is the member that creates the room and later
        // closes it.
        var players = (Account[])[host, .. guest is null ? [] : new[] { guest }];
        var table = new List<Member>();
        foreach (var player in players)
        {
            var device = m_Network.AddDevice();
            var member = new Member(device, "Player") { Client = { Credential = player.Token } };
            (m_Devices[member], table) = (device, [.. table, member]);
        }
        // Must come before the first Run, which pumps only the members in this list.
        m_Members.AddRange(table);
        Run();
        table[0].Client.CreateRoom(null, Member.Public(3));
        Run();
        // The room's name is known only once the Run above has carried the creation through.
        table.Skip(1).ToList().ForEach(member => member.Client.JoinRoom(table[0].Room.Name));
        Run();
        if (start)
        {
            table[0].Client.SetRoomFlags(isOpen: false);
            Run();
        }
        return table;
    }

    private void Run(double seconds = 0.5)
    {
        // Steps of a tenth of a second, so that messages can go back and forth between pumps: the
        // default 0.5 makes 5 steps, 12 seconds make 120.
        for (var step = 0; step < seconds * 10; step++)
        {
            m_Network.Advance(TimeSpan.FromSeconds(0.1));
            m_Members.ForEach(member => member.Client.Pump());
        }
    }
}
