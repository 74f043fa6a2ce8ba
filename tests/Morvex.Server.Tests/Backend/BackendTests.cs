/*
 * Tests accounts, user data, statistics, boards and limits through clients on a simulated network.
 * Stranger gives a client on a new device that has not logged in, while AccountAt logs one in from
 * a chosen address. Both wait by advancing the network by zero, which lets answers through without
 * moving the clock. Time therefore passes only where a test advances it by a real span, and limits
 * and weekly resets can be checked exactly.
 */
using System.Net;
using Morvex.Server.Simulation;
using Morvex.Server.Sockets;

namespace Morvex.Server.Tests.Backend;

public sealed class BackendTests : IDisposable
{
    private const string k_Solo = "SOLO_GLOBAL";
    private const string k_Online = "ONLINE_CONTINENT_EU";

    /// <summary>
    /// A Wednesday at nine in the morning, UTC; the weekly test counts its days to Monday from
    /// here.
    /// </summary>
    private readonly SimulatedNetwork m_Network = new(start: new DateTime(2026, 3, 4, 9, 0, 0, DateTimeKind.Utc));

    public void Dispose() => m_Network.Dispose();

    /// <summary>
    /// A region in small letters is raised to capitals, and one that is no two-letter country, such
    /// as 001, becomes US.
    /// </summary>
    [Theory]
    [InlineData("fr", "FR")]
    [InlineData("001", "US")]
    public void A_device_keeps_its_account_which_always_has_a_name_and_a_country(string region, string country)
    {
        var device = Guid.NewGuid().ToString();
        var account = Stranger().LogIn(device, region);

        var profile = account.Ask(BackendApi.GetProfile, new(account.Id, ProfileView.DisplayName | ProfileView.Locations));

        Assert.Equal([country], profile.Locations);
        Assert.NotEmpty(profile.DisplayName);
        // This login comes from another network device with the same id, so the account follows
        // the id and not the connection.
        Assert.Equal(account.Id, Stranger().LogIn(device).Id);
        Assert.NotEqual(account.Id, Stranger().LogIn().Id);
    }

    [Fact]
    public void Each_bad_request_has_its_own_refusal()
    {
        var (stranger, account) = (Stranger(), Stranger().LogIn());

        // Properties can be read without a login, unlike the statistic on the next line.
        Assert.Equal(250, stranger.Ask(BackendApi.GetProperty, new("MULTIPLAYER_SCORES"))["PlayerMatchWin6"]);
        Assert.Equal(BackendErrorCode.NotAuthenticated, stranger.Refusal(BackendApi.UpdateStatistic, new(k_Solo, 1)));
        Assert.Equal(BackendErrorCode.InvalidRequest, stranger.Refusal(BackendApi.Login, new("n/a", true, "FR")));
        // With CreateAccount false an unknown device is refused, where LogIn would have made an
        // account for it.
        Assert.Equal(BackendErrorCode.NotFound, stranger.Refusal(BackendApi.Login, new(Guid.NewGuid().ToString(), false, "FR")));
        Assert.Equal(BackendErrorCode.NotFound, account.Refusal(BackendApi.UpdateStatistic, new("SOLO_GLOBAL'; --", 1)));
        Assert.Equal(BackendErrorCode.InvalidRequest, account.Refusal(BackendApi.UpdateStatistic, new(k_Solo, int.MaxValue)));
        Assert.Equal(BackendErrorCode.InvalidDisplayName, account.Refusal(BackendApi.UpdateDisplayName, new("  ")));
        // A digit in place of a letter does not get a word past the name check.
        Assert.Equal(BackendErrorCode.ProfaneDisplayName, account.Refusal(BackendApi.UpdateDisplayName, new("Sh1t")));
    }

    [Fact]
    public void User_data_is_private_and_a_refused_update_changes_nothing()
    {
        var (account, other) = (Stranger().LogIn(), Stranger().LogIn());
        account.Ask(BackendApi.UpdateUserData, new(new() { ["a"] = "1", ["b"] = "2" }, []));
        account.Ask(BackendApi.UpdateUserData, new(new() { ["c"] = "3" }, ["a"]));
        // Three changes in one request: a new value for c, a value for d that is too long, and the
        // removal of b. The refusal must undo them all, so b stays and c is still 3.
        account.Refusal(BackendApi.UpdateUserData, new(new() { ["c"] = "4", ["d"] = new string('x', 5000) }, ["b"]));

        // An empty list of keys asks for all the data.
        Assert.Equal(new() { ["b"] = "2", ["c"] = "3" }, account.Ask(BackendApi.GetUserData, new([])));
        Assert.Equal(["c"], account.Ask(BackendApi.GetUserData, new(["c"])).Keys);
        Assert.Empty(other.Ask(BackendApi.GetUserData, new([])));
    }

    [Fact]
    public void Solo_keeps_the_best_and_online_the_sum_until_Monday_when_last_week_stays_readable()
    {
        var account = Stranger().LogIn();
        // The scores tell the rules apart. Solo keeps 250, which is neither the last score nor the
        // sum of 600; online adds 150, 250 and 50 to 450.
        foreach (var score in (int[])[150, 250, 200])
        {
            account.Post(k_Solo, score);
            m_Network.Backend.RecordGame([account.Token]);
            account.Post(k_Online, score == 200 ? 50 : score);
        }
        var week = account.Around(k_Solo);
        Assert.Equal(new DateTime(2026, 3, 9), week.NextReset);

        // Leads to Monday at nine, some hours after the reset at midnight.
        m_Network.Advance(TimeSpan.FromDays(5));
        // Lower than last week's 250, so reading 10 back proves that a new board was begun.
        // Nothing is posted online, so that board must be empty.
        account.Post(k_Solo, 10);

        Assert.Equal((week.Version + 1, 10), (account.Around(k_Solo).Version, account.Around(k_Solo).Rows.Single().StatValue));
        Assert.Empty(account.Around(k_Online).Rows);
        Assert.Equal(250, account.Around(k_Solo, version: week.Version).Rows.Single().StatValue);
        Assert.Equal(450, account.Around(k_Online, version: week.Version).Rows.Single().StatValue);
    }

    /// <summary>
    /// Of 16 rows, eight lie above the player and seven below, so position 19 gives 11 to 26. At
    /// the top the window slides down to stay full, but at the foot it is cut short: position 29 of
    /// 30 gives 21 to 29. A player without a score sees what the last player sees.
    /// </summary>
    [Theory]
    [InlineData(30, 19, 11, 26)]
    [InlineData(30, 0, 0, 15)]
    [InlineData(30, 29, 21, 29)]
    [InlineData(9, 8, 0, 8)]
    [InlineData(9, null, 0, 8)]
    [InlineData(30, null, 21, 29)]
    public void The_rows_around_a_player_are_its_neighbours_or_else_the_foot_of_the_board(int players, int? own, int first, int last)
    {
        var board = Enumerable.Range(0, players).Select(_ => Stranger().LogIn()).ToList();
        // Scores fall by ten with each index, so there are no ties and an account's index is its
        // expected position.
        board.ForEach(account => account.Post(k_Solo, 600 - (10 * board.IndexOf(account))));

        var rows = (own is { } position ? board[position] : Stranger().LogIn()).Around(k_Solo).Rows;

        var expected = Enumerable.Range(first, last - first + 1).Select(index => (index, board[index].Id));
        Assert.Equal(expected, rows.Select(row => (row.Position, row.AccountId)));
    }

    [Fact]
    public void A_flood_is_refused_for_its_address_alone_and_not_for_ever()
    {
        // The flooder's account and the raw requests below share this device, and so one address.
        var device = m_Network.AddDevice();
        var (flooder, bystander) = (new Account(device, () => m_Network.Advance(TimeSpan.Zero)).LogIn(), Stranger().LogIn());
        for (var i = 0; i < 1000; i++)
        {
            _ = device.Send(new HttpRequestMessage(HttpMethod.Post, BackendApi.GetTime.Path));
        }

        Assert.Equal(BackendErrorCode.TooManyRequests, flooder.Refusal(BackendApi.GetTime, new()));
        bystander.Ask(BackendApi.GetTime, new());
        // Waiting for answers takes no simulated time, so this second is all that the allowance
        // has to recover in.
        m_Network.Advance(TimeSpan.FromSeconds(1));
        flooder.Ask(BackendApi.GetTime, new());
    }

    [Fact]
    public void What_one_slash_64_writes_in_a_day_is_bounded_while_a_household_plays_on()
    {
        // Lifts the limit on requests, so that the budget for writes is what refuses.
        using var network = new SimulatedNetwork(options: new() { Limits = new() { Requests = new(int.MaxValue, 0) } });
        var stuffing = new BackendApi.UserDataUpdate(Enumerable.Range(0, 7).ToDictionary(key => $"{key}", _ => new string('x', 2000)), []);
        // An update is reckoned at 1024 plus twice its serialised length. Seven values of 2000
        // characters make that more than 29,000.
        var (budget, cost) = (new Limits().Writes.Burst, 1024 + (2 * Wire.Write(stuffing).Length));
        // Both addresses lie in one /64. The neighbour logs in before the flood, so its later
        // refusal is for the update alone.
        var (flooder, neighbour) = (AccountAt(network, "2001:db8:bad:1::1"), AccountAt(network, "2001:db8:bad:1:ffff:ffff:ffff:9"));

        var accepted = 0;
        // Stops at the first refusal, or once twice the budget has been accepted, so that a
        // missing limit fails the test instead of looping for ever.
        while (accepted * cost <= 2 * budget && flooder.Outcome(BackendApi.UpdateUserData, stuffing) is null)
        {
            accepted++;
        }
        // Four devices in one /64 each log in and save a little data a hundred times. Ask fails on
        // any refusal, so all 400 rounds must fit the same default budget.
        var household = Enumerable.Range(1, 4).Select(device => (Id: Guid.NewGuid().ToString(), Address: $"2001:db8:40:1::{device}")).ToList();
        foreach (var (id, address) in Enumerable.Repeat(household, 100).SelectMany(devices => devices))
        {
            AccountAt(network, address, id).Ask(BackendApi.UpdateUserData, new(new() { ["deviceInfo"] = new string('d', 300) }, []));
        }

        Assert.InRange(accepted, (budget / cost) - 2, budget / cost);
        Assert.Equal(BackendErrorCode.TooManyRequests, neighbour.Refusal(BackendApi.UpdateUserData, stuffing));
        network.Advance(TimeSpan.FromDays(1));
        flooder.Ask(BackendApi.UpdateUserData, stuffing);
    }

    [Fact]
    public void A_lapsed_token_is_refused_and_a_new_login_serves_again()
    {
        var device = Guid.NewGuid().ToString();
        var player = Stranger().LogIn(device);
        // One minute short of the lifetime; the two minutes below then take the token one minute
        // past it. The request in between must not extend it.
        m_Network.Advance(new Limits().TokenLifetime - TimeSpan.FromMinutes(1));
        player.Ask(BackendApi.GetTime, new());

        m_Network.Advance(TimeSpan.FromMinutes(2));
        Assert.Equal(BackendErrorCode.NotAuthenticated, player.Refusal(BackendApi.GetTime, new()));

        player.LogIn(device).Ask(BackendApi.GetTime, new());
    }

    private static Account AccountAt(SimulatedNetwork network, string address, string? deviceId = null) =>
        new Account(network.AddDevice(IPAddress.Parse(address)), () => network.Advance(TimeSpan.Zero)).LogIn(deviceId);

    private Account Stranger() => new(m_Network.AddDevice(), () => m_Network.Advance(TimeSpan.Zero));
}
