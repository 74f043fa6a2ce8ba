using System.Net;
using Morvex.Game.Tests.Services;
using Morvex.Net;
using Morvex.Server.Sockets;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>Every way into a table that the server can turn down, and what the player is then told.</summary>
public sealed class RefusalTests
{
    private static readonly Limits.Rate s_One = new(Burst: 1, PerSecond: 0);

    // Before the player asks, another device of the household has spent the one entry, room or guess that the server allows the
    // address, or holds the one room that it may, or the server has no room for rooms at all.
    public static TheoryData<string, string, string> Refusals => new()
    {
        { "search for any table", "entries", Terms.LobbyTooManyTries },
        { "search for three", "entries", Terms.LobbyTooManyTries },
        { "search for three", "new rooms", Terms.LobbyTooManyTries },
        { "search for three", "room for rooms", Terms.LobbyNoRoomLeft },
        { "search for three", "rooms held", Terms.LobbyTooManyRooms },
        { "host with friends", "entries", Terms.LobbyTooManyTries },
        { "host with friends", "new rooms", Terms.LobbyTooManyTries },
        { "host with friends", "room for rooms", Terms.LobbyNoRoomLeft },
        { "host with friends", "rooms held", Terms.LobbyTooManyRooms },
        { "host a couch game", "entries", Terms.LobbyTooManyTries },
        { "host a couch game", "room for rooms", Terms.LobbyNoRoomLeft },
        { "host a couch game", "rooms held", Terms.LobbyTooManyRooms },
        { "join friends", "entries", Terms.LobbyTooManyTries },
        { "join friends", "guesses", Terms.LobbyTooManyTries },
        { "join friends", "nothing", Terms.LobbyWrongCode },
        { "join a couch game", "entries", Terms.LobbyTooManyTries },
        { "join a couch game", "nothing", Terms.LobbyWrongCode },
        { "search for three", "bytes", Terms.LobbyTooMuchSent },
        { "join friends", "bytes", Terms.LobbyTooMuchSent },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_player_whom_the_server_turns_away_is_told_why_and_left_waiting_on_nothing(string way, string spent, string told)
    {
        using var game = new ConnectedGame(server: spent switch
        {
            "entries" => new Limits { Entries = s_One },
            "new rooms" => new Limits { Creations = s_One },
            "guesses" => new Limits { Guesses = s_One },
            "room for rooms" => new Limits { Rooms = 0 },
            "rooms held" => new Limits { RoomsPerAddress = 1 },
            "bytes" => new Limits { HouseholdSentBytes = new(Burst: 4 << 10, PerSecond: 0) },
            _ => new Limits(),
        });
        var device = game.Device;
        if (spent is "entries" or "new rooms" or "guesses" or "rooms held")
        {
            Spend(game, spent);
        }
        else if (spent == "bytes")
        {
            SetCostlyTables(game);
        }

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

    // Tables that the search and the code find, each of which the household could not pay to be told of, from the server's own
    // machine, which pays for itself.
    private static void SetCostlyTables(ConnectedGame game)
    {
        var notes = new string('n', 6_000);
        var host = new RoomClient(game.Network.AddDevice(IPAddress.Loopback)) { GameVersion = "1.0" };
        host.Connect();
        Until(game, host, () => host.IsConnectedAndReady);
        host.CreateRoom("12345" + (int)BoardSelectController.BoardType.Private, new RoomOptions(RelayMultiplayerController.FullTable, new()
        {
            [RelayManager.CodeKey] = "12345",
            ["notes"] = notes,
        }, [], 30_000));
        Until(game, host, () => host.Room is not null);

        var other = new RoomClient(game.Network.AddDevice(IPAddress.Loopback)) { GameVersion = "1.0" };
        other.Connect();
        Until(game, other, () => other.IsConnectedAndReady);
        var listed = new Dictionary<string, object?> { [RelayManager.NumOfPlayersKey] = 3, [RelayManager.BoardTypeKey] = 1 };
        other.CreateRoom(null, new RoomOptions(3, new(listed) { ["notes"] = notes }, [.. listed.Keys], 30_000));
        Until(game, other, () => other.Room is not null);
    }

    private static void Until(ConnectedGame game, RoomClient client, Func<bool> holds) => game.Device.Until(() =>
    {
        client.Pump();
        return holds();
    });

    // A private table, which no search finds, or a code that names none.
    private static void Spend(ConnectedGame game, string allowance)
    {
        var neighbour = new RoomClient(game.Neighbour()) { GameVersion = "1.0" };
        var refusals = new List<short>();
        neighbour.JoinRoomFailed += (code, _) => refusals.Add(code);
        neighbour.Connect();
        Until(() => neighbour.IsConnectedAndReady);
        if (allowance == "guesses")
        {
            neighbour.JoinRoom("999992");
            Until(() => refusals.Count > 0);
        }
        else
        {
            neighbour.CreateRoom("999992", new RoomOptions(RelayMultiplayerController.FullTable, [], [], 0));
            Until(() => neighbour.Room is not null);
        }

        void Until(Func<bool> holds) => game.Device.Until(() =>
        {
            neighbour.Pump();
            return holds();
        });
    }
}
