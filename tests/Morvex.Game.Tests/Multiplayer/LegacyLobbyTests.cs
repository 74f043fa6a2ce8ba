/*
 * Takes the older lobby from its first screen into a game and checks the seats, settings and cards
 * that come out. LegacyTable supplies the device under test and the other players: Join brings in
 * a peer, Open sets up a private lobby, and Ask, Tell and Push exchange messages with it. The
 * results are read from MainController.GameSettings, which is static, so they can be read only
 * after the step that fills them, usually UntilInGame. Seat kinds are compared in sorted order,
 * not in order of seating.
 */
using Qor.Engine.Input;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.Services;
using static Qor.Morvex.Multiplayer.MultiplayerLobbyEntryNetworkAndAIController;
using static Qor.Morvex.Multiplayer.MultiplayerMenuController;
using Kind = Qor.Morvex.PlayerInfo.PlayerType;
using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;

namespace Morvex.Game.Tests.Multiplayer;

public sealed class LegacyLobbyTests
{
    private static GameSettings Settings => MainController.GameSettings;

    /// <summary>
    /// Sorted by the enum's values, so that expected lists need not follow the seating: AI comes
    /// first, then Human, Network and NetworkAI.
    /// </summary>
    private static IEnumerable<Kind> SeatKinds => Settings.GetPlayerInfoList().Select(seat => seat.Type).Order();

    /// <summary>
    /// Two peers join and one leaves during the countdown. The match still starts with six seats:
    /// the player, the peer who stayed, and four for the AI.
    /// </summary>
    [Fact]
    public void A_search_goes_through_a_filled_match_and_the_countdown_into_a_game()
    {
        using var table = new LegacyTable(pilot: new(InputDevice.Gamepad));
        var (stayer, leaver) = (table.Join("Ada", LegacyCodes.MatchSix), table.Join("Bo", LegacyCodes.MatchSix));
        table.Search(PlayerCountList.SixPlayers).Until(() => table.Lobby.State == MenuState.LobbyBeginState)
            .Until(() => table.Seats.Count(seat => seat.readyUpStatus) == 3);
        var chosen = table.FreeCharacter();
        table.Choose(chosen).Click("Ready");
        // Leaving is done by cancelling the matchmaking after the player is ready, and it sends
        // the lobby back from character selection instead of into the game.
        table.Ask(leaver, new LegacyRequest.Matchmaking(LegacyCodes.MatchSix, Action: "cancel"));
        Assert.Equal(MenuState.ExitCharacterSelectBackToLobby, table.Lobby.State);

        table.Device.UntilInGame();

        Assert.Equal([Kind.AI, Kind.AI, Kind.AI, Kind.AI, Kind.Human, Kind.Network], SeatKinds);
        Assert.Equal((chosen, 6), (Settings.GetLocalCharacterId(), Settings.MPGameType));
        Assert.True(Settings is { IsOnlineMultiplayerGame: true, TimersActive: true, IsPrivateGame: false, IsHintcardsActive: false });
        AssertSixSuspects();

        var playerId = Settings.GetPlayerByNetworkId(stayer.UserId);
        var move = MessageJson.Write(new MPMessage(1, "Move", playerId, 1, "{}"));
        // The same move is pushed twice. Sent under the player's own id it must not be queued,
        // since the seat it names belongs to the peer; sent by that peer it is. The refused one
        // has to come first, or the queue would already hold a message.
        table.Push(LegacyCodes.GameMessage, new() { ["MSG_DATA"] = move }, table.Manager.Client.UserId);
        Assert.Null(MainController.MPMessageQueue?.PeekMsg(playerId));
        table.Push(LegacyCodes.GameMessage, new() { ["MSG_DATA"] = move }, stayer.UserId);
        Assert.NotNull(MainController.MPMessageQueue?.PeekMsg(playerId));
    }

    [Fact]
    public void A_second_search_gets_filler_seats_too_and_one_of_them_makes_room_for_a_person()
    {
        using var table = new LegacyTable();
        // Backs out once the first search has its filler, so that the second one has to bring in a
        // filler of its own.
        table.Search().Until(() => table.Seats.Count == 2).Click("Back");
        table.Search().Until(() => table.Seats is [_, { IsFiller: true }]);

        var peer = table.Join("Ada", LegacyCodes.MatchAny);

        // Two ids in all show that the peer took the filler's place and was not added as a third
        // seat.
        Assert.Equal([table.Manager.Client.UserId, peer.UserId], table.Seats.Select(seat => seat.networkID));
    }

    [Fact]
    public void A_search_that_too_few_join_ends_with_a_notice()
    {
        using var table = new LegacyTable(isPhone: true);

        table.Search(PlayerCountList.SixPlayers).UntilShown("Too few players came in time.").Click("OK").UntilShown("Single player");

        Assert.Equal(MenuState.None, table.Lobby.State);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_private_host_with_a_gamepad_sets_up_AI_seats_and_hints_and_starts_when_everybody_is_ready(bool isPhone)
    {
        // Opens with the player as host and one guest. Rows count from 0, so row 2 is the first AI
        // seat after those two.
        using var table = new LegacyTable(isPhone, new(InputDevice.Gamepad));
        var (device, guest) = (table.Device, table.Open(host: null, "Ada")[0]);
        device.Click("Everyone is here").Until(() => table.Seats is [_, _, { networkID: "AI_1" }]);
        // Adds seats through rows 3 and 5, which gives AI_2 and AI_3. One of them is removed
        // below, by a different control in each layout.
        device.Click(table.Row(3).SeatButton.Control).Click(table.Row(5).SeatButton.Control).Click("HintCards");
        if (isPhone)
        {
            device.Click("RemoveAI").Click("Difficulty").Click("Difficulty").UntilShown("Hard");
        }
        else
        {
            table.Row(3).RemoveAiButton();
            device.Click("Picker").Click("Hard");
        }

        // AI_2 is gone and AI_3 keeps its id, so ids are not renumbered. AI_1 has been raised to
        // Hard, which is 2, while the untouched AI_3 stays at 0.
        Assert.Equal([("AI_1", 2), ("AI_3", 0)], table.Seats.Skip(2).Select(seat => (seat.networkID, seat.aiDifficulty)));

        // Backing out of the AI's choice must not hand it the host's own next one.
        var contested = table.FreeCharacter();
        device.Click(table.Row(2).SeatButton.Control).UntilShown("Choose the AI’s character").Step(5).Press(Key.PadEast);
        table.Choose(contested);
        // The choice landed in the host's seat alone; -1 marks a seat without a character.
        Assert.Equal([contested, -1, -1, -1], table.Seats.Select(seat => seat.characterID));

        // The character screen offers no suspect twice, but two choices can cross on their way.
        var clashing = table.Seats.Skip(2).Select(seat => seat.WithCharacter(contested)).ToList();
        // Gives both AI seats the suspect that the host has already chosen. The checks in the game
        // then expect the host to keep it and the cards to cover six different suspects.
        table.Push(LegacyCodes.AIUpdate, new() { ["body"] = MessageJson.Write(PrivateLobbyAiJsonData.Of(clashing)) });
        device.Click("Ready");
        // Read while the lobby is up, because the seed of the game is later compared with the one
        // derived from this id.
        var challengeId = table.Lobby.LobbyData?.challengeID ?? "";
        // Turning hints on is not open to a guest: the request is answered with errors.
        Assert.True(table.Tell(guest, LegacyEvents.HintGame).HasErrors);
        table.Tell(guest, LegacyEvents.CharacterSelected, new() { ["READY_UP_STATUS"] = "true" });
        device.UntilInGame();

        Assert.Equal([Kind.Human, Kind.Network, Kind.NetworkAI, Kind.NetworkAI], SeatKinds);
        Assert.Equal((contested, ConvertStringToIntSeed(challengeId)), (Settings.GetLocalCharacterId(), Settings.Seed));
        Assert.True(Settings is { IsPrivateGame: true, IsHintcardsActive: true });
        AssertSixSuspects();
    }

    [Fact]
    public void A_host_whose_only_guest_drops_out_after_the_lock_plays_against_the_AI()
    {
        using var table = new LegacyTable();
        var guest = table.Open(host: null, "Ada")[0];
        // The step after the lock matters, as the guest has to drop out when the seats are already
        // settled.
        table.Device.Click("Everyone is here").Until(table.Lobby.CouchModeGameBegun).Step(5);

        guest.Reset();
        table.Choose(1).Click("Ready").UntilInGame();

        // The host and four AI seats make five players, though the game still has six pawns.
        Assert.Equal([Kind.AI, Kind.AI, Kind.AI, Kind.AI, Kind.Human], SeatKinds);
        Assert.Equal(6, Settings.GetNumberOfPawns());
        AssertSixSuspects();
    }

    [Fact]
    public void A_couch_host_has_no_seat_and_starts_the_game_for_its_guests()
    {
        using var table = new LegacyTable();
        // Set before Open, so that the lobby is already in couch mode when it is set up.
        Settings.IsCouchMode = true;
        var guests = table.Open(host: null, "Ada", "Bo", "Cy");

        // The first Ready locks the lobby and the second starts the game. The host's own id is
        // missing from the expected seats, which are sorted because the settings list them in
        // ordinal order.
        table.Device.Click("Ready").Until(table.Lobby.CouchModeGameBegun).Click("Ready").UntilInGame();

        Assert.Equal(guests.Select(guest => guest.UserId).Order(StringComparer.Ordinal), Settings.GetPlayerNetworkIds());
        Assert.True(Settings.IsCouchHost());
    }

    [Fact]
    public void A_couch_guest_only_chooses_a_character_and_follows_the_host_to_its_board()
    {
        using var table = new LegacyTable(isPhone: true);
        Settings.IsCouchMode = true;
        var host = table.Join("Television");
        var other = table.Open(host, "Bo")[0];
        table.Ask(host, new LegacyRequest.LogEvent(LegacyEvents.StartPrivateChallenge));
        table.Device.Until(table.Lobby.CouchModeGameBegun);
        // The host's id is not among the first two seats, as a couch host only shows the board.
        Assert.Equal([table.Manager.Client.UserId, other.UserId], table.Seats.Select(seat => seat.networkID).Take(2));

        var boardId = MainController.BoardsMetaData?.GetBoardByIndex(2)?.m_BoardId;
        table.Tell(host, LegacyEvents.CouchConfig, new() { ["BOARD_ID"] = boardId });
        table.Tell(host, LegacyEvents.AIData, new() { ["AI_JSON_DATA"] = MessageJson.Write(PrivateLobbyAiJsonData.Of([new("AI_1")])) });
        table.Choose(4).Step(5);
        // A start that names another challenge must be ignored. The player therefore still sees
        // just the two controls of the lobby, and the game begins only with the host's own event
        // further down.
        table.Push(LegacyCodes.CouchStarted, new() { ["CHALLENGE_ID"] = "another" });
        Assert.Equal(
            [Terms.LobbyChoose, "Back"], Display.Controls.Select(control => control.Object.Name).OrderDescending(StringComparer.Ordinal));
        // Row 1 is the other guest, row 2 the AI that the host announced, and row 3 a place left
        // empty after the lock, as seen by someone who is not the host.
        Assert.Equal(
            [AI_STATE.NONE_NOT_HOST, AI_STATE.UPDATE_ADDED_AI_NOT_HOST, AI_STATE.EMPTY_SPOT_POST_LOCK_NOT_HOST],
            Enumerable.Range(1, 3).Select(row => table.Row(row).AiState));

        table.Tell(host, LegacyEvents.CouchStart);
        table.Device.UntilInGame();

        Assert.Equal([Kind.Human, Kind.Network, Kind.NetworkAI], SeatKinds);
        Assert.Equal((true, 4, $"{boardId}"), (Settings.IsCouchClient(), Settings.GetLocalCharacterId(), Settings.BoardID));
    }

    [Fact]
    public void A_guest_is_told_when_the_host_leaves_and_the_code_is_never_logged()
    {
        using var table = new LegacyTable();
        var host = table.Join("Ada");
        table.Open(host);

        table.Ask(host, new LegacyRequest.LogEvent(LegacyEvents.LeftPrivateLobby));

        table.Device.UntilShown("The host has left the lobby.");
        Assert.Equal(MenuState.None, table.Lobby.State);
        Assert.DoesNotContain(table.Logged, line => line.Contains(LegacyTable.PrivateCode));
    }

    /// <summary>
    /// An id has to stay one segment of the path. In the second row the slash, question mark,
    /// equals sign and hash are escaped, so they can start neither a new segment nor a query. Two
    /// dots have nothing to escape and would climb one level, so they give no address.
    /// </summary>
    [Theory]
    [InlineData("42", "https://pictures.test/42/picture?type=square&width=200&height=200")]
    [InlineData("../me?x=#", "https://pictures.test/..%2Fme%3Fx%3D%23/picture?type=square&width=200&height=200")]
    [InlineData("..", null)]
    public void A_peers_id_cannot_steer_the_picture_address(string id, string? address) =>
        Assert.Equal(address, MultiplayerLobbyData.PictureAddress("https://pictures.test/", id));

    /// <summary>
    /// Counts categories rather than ids, so that two cards of one suspect count once.
    /// </summary>
    private static void AssertSixSuspects() =>
        Assert.Equal(6, Settings.GetCharacterCardList().Select(id => Seat.CharacterOf(id)?.m_CharacterCategory).Distinct().Count());
}
