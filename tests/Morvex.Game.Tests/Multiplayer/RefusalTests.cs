using Morvex.Game.Tests.Services;
using Morvex.Server.Sockets;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>Every way into a table that the server can turn down, and what the player is then told.</summary>
public sealed class RefusalTests
{
    private static readonly Limits.Rate s_None = new(Burst: 0, PerSecond: 0);

    // Each row leaves the server without one of its allowances, or without room for rooms, before the table is found or made. A
    // search asks to join before it makes a table, so that an allowance of one entry turns down the second try. Only the first
    // of two codes is taken as a guess: the second is turned down as one too many.
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "search for any table", "no entries", Terms.LobbyTooManyTries },
        { "search for any table", "one entry", Terms.LobbyTooManyTries },
        { "search for three", "no entries", Terms.LobbyTooManyTries },
        { "search for three", "one entry", Terms.LobbyTooManyTries },
        { "search for three", "no room for rooms", Terms.LobbyCreateFailed },
        { "host with friends", "no entries", Terms.LobbyTooManyTries },
        { "host with friends", "no room for rooms", Terms.LobbyCreateFailed },
        { "host a couch game", "no entries", Terms.LobbyTooManyTries },
        { "host a couch game", "no room for rooms", Terms.LobbyCreateFailed },
        { "join friends", "no entries", Terms.LobbyTooManyTries },
        { "join friends", "no guesses", Terms.LobbyTooManyTries },
        { "join friends", "no such table", Terms.LobbyWrongCode },
        { "join a couch game", "no entries", Terms.LobbyTooManyTries },
        { "join a couch game", "no such table", Terms.LobbyWrongCode },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_player_whom_the_server_turns_away_is_told_why_and_left_waiting_on_nothing(string way, string limit, string told)
    {
        using var game = new ConnectedGame(server: limit switch
        {
            "no entries" => new Limits { Entries = s_None },
            "one entry" => new Limits { Entries = s_None with { Burst = 1 } },
            "no guesses" => new Limits { Guesses = s_None },
            "no room for rooms" => new Limits { Rooms = 0 },
            _ => new Limits(),
        });
        var device = game.Device;

        _ = way switch
        {
            "search for any table" => device.ChoosePublicTable(seats: null).Click("Play"),
            "search for three" => device.ChoosePublicTable(seats: 3).Click("Play"),
            "host with friends" => device.Click("Play with friends").Click("Host a table").ClickPastNotices("Play"),
            "host a couch game" => device.Click("Couch game").Click("Host a table"),
            "join friends" => device.Click("Play with friends").Click("Join a table").ClickPastNotices("Code").Type("12345").Click("Join"),
            _ => device.Click("Couch game").Click("Join a table").ClickPastNotices("Code").Type("12345").Click("Join"),
        };

        device.UntilShown(Display.English(told));
        Assert.False(Display.Shows(Display.English(Terms.LobbySearchTitle)), Display.Describe());
        Assert.False(MainController.RelayManager?.IsInRoom());
    }
}
