/*
 * Drives the relay lobby through its screens while RoomClient peers on the same simulated network
 * act as guests, hosts or rivals. Game is made on first use, and Device, Lobby and Settings lead
 * on from it. Connect enters each peer in m_Peers, Join and Host build on it, and Until pumps
 * those peers while the device runs. A room's name is the passcode and one more digit, 2 for a
 * private table and 3 for a couch game. Guests ask by events, and the outcome is read from the
 * roster in the room's properties.
 */
using System.Text.Json;
using Morvex.Game.Tests.App;
using Morvex.Game.Tests.Services;
using Morvex.Net;
using Qor.Engine.Input;
using Qor.Engine.Localisation;
using Qor.Engine.Scenes;
using Qor.Engine.Timing;
using Qor.Engine.UI;
using Qor.Morvex.AI;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.UI;
using static Qor.Morvex.Multiplayer.RelayManager.NetworkEventMessages;
using static Qor.Morvex.Multiplayer.RelayMultiplayerController;

namespace Morvex.Game.Tests.Multiplayer;

public sealed class LobbyTests : IDisposable
{
    // Made on first use, unless a test wants a device of another shape.
    private ConnectedGame? m_Game;
    /// <summary>
    /// Until pumps the peers in this list; one that is missing from it would not take part in the
    /// wait.
    /// </summary>
    private readonly List<RoomClient> m_Peers = [];

    /// <summary>
    /// A test that wants other settings must assign m_Game before anything touches this property or
    /// those that go through it.
    /// </summary>
    private ConnectedGame Game => m_Game ??= new();

    private Device Device => Game.Device;

    private RelayMultiplayerController Lobby => Device.Lobby;

    private static GameSettings Settings => MainController.GameSettings;

    /// <summary>
    /// Goes to the field, not the property, so that a test which never needed a game does not
    /// create one just to dispose of it.
    /// </summary>
    public void Dispose() => m_Game?.Dispose();

    /// <summary>
    /// Pins exact values, since devices work out the seed from the room's name independently and
    /// would play different games if one result changed. The empty name and a negative seed are
    /// covered too.
    /// </summary>
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("ab", 1093630535)]
    [InlineData("123452", -175664793)]
    public void A_room_name_gives_the_same_seed_everywhere(string name, int seed) => Assert.Equal(seed, HashRoomName(name));

    [Fact]
    public void A_lone_public_search_fills_with_AI_seats_and_starts()
    {
        Device.FindPublicTable().UntilInGame();

        Assert.Equal(
            [PlayerInfo.PlayerType.Human, PlayerInfo.PlayerType.AI, PlayerInfo.PlayerType.AI],
            Settings.GetPlayerInfoList().Select(seat => seat.Type));
        // Wraps the card ids as seats to borrow the lobby's own mapping to suspects; six distinct
        // ones mean that no suspect is missing from the cards.
        Assert.Equal(6, GetTakenCharacterCategories(Settings.GetCharacterCardList().Select(id => new PlayerRoomProperties("", "", id)))
            .Distinct().Count());
        Assert.True(Settings is { IsOnlineMultiplayerGame: true, TimersActive: true, IsPrivateGame: false, IsHintcardsActive: false });
        Device.Until(() => MainController.GameController?.CurrentPlayerId > 0);
    }

    /// <summary>
    /// Sends what a guest might try before the host is ready, then checks that the roster took just
    /// the guest's own readiness and that no game began.
    /// </summary>
    [Fact]
    public void A_private_table_starts_when_its_people_are_ready_and_never_on_a_guests_word()
    {
        var code = Device.HostPrivateTable();
        var guest = Join(code + "2");
        var (hostId, guestId) = (Lobby.Players[0].playerId, guest.LocalMember.UserId);
        Device.AddAISeat().Click("Picker").Click("Hard");
        var opponent = Lobby.Players[2];
        // Compares suspects rather than ids, as different ids may belong to the same suspect as
        // the AI's.
        var free = Enumerable.Range(1, 6).Where(id => SuspectOf(id) != SuspectOf(opponent.charId)).ToArray();

        // Starting the game, replacing the roster and choosing the board are the host's to do, so
        // these three must change nothing.
        guest.RaiseEvent((byte)START_GAME, null);
        guest.SetRoomProperty(k_PlayersRelayKey, "[]");
        guest.SetRoomProperty(k_CouchBoardIdKey, -1);
        // The next two requests name the host's seat and the third asks for the suspect that the
        // AI has.
        Ask(guest, LOBBY_CHARACTER_READY, hostId, "R", "True");
        Ask(guest, LOBBY_CHARACTER_SELECTED, hostId, "CID", free[0]);
        Ask(guest, LOBBY_CHARACTER_SELECTED, guestId, "CID", opponent.charId);
        // The one request that is to be granted goes last. When it shows in the roster, those sent
        // before it have had their turn as well.
        Ask(guest, LOBBY_CHARACTER_READY, guestId, "R", "True");
        Until(() => RosterOf(guest) is [_, { isReady: 1 }, _]);
        // The host has no character and is not ready, the guest is ready without a character, and
        // the AI kept its suspect.
        Assert.Equal([(0, 0), (0, 1), (opponent.charId, 0)], RosterOf(guest).Select(seat => (seat.charId, seat.isReady)));
        Assert.Equal(0, Settings.GetNumberOfConnectedPlayers());

        Device.ChooseSuspect().GetReady();
        Until(() => MainController.IsIngame);
        Assert.Equal(free[0], Settings.GetLocalPlayerId());
        Assert.Equal(PlayerInfo.PlayerType.Network, Settings.GetPlayerInfoById(Settings.GetPlayerByNetworkId(guestId)).Type);
        Assert.Equal((int)AIType.Hard, Settings.GetPlayerInfo(2).Subtype);
        // The room is closed once the game runs, and its board is the one in the host's settings
        // rather than the guest's -1.
        Assert.Equal((false, Settings.BoardID), (guest.Room?.IsOpen, $"{guest.Room?.Properties[k_CouchBoardIdKey]}"));
        Assert.DoesNotContain(Game.Logged, line => line.Contains(code, StringComparison.Ordinal));
    }

    [Fact]
    public void A_guest_is_told_of_a_wrong_code_and_a_closed_table_and_leaves_with_the_host()
    {
        var host = Host("123452", BoardSelectController.BoardType.Private);
        host.SetRoomFlags(isOpen: false);
        // Four digits find no table. The number pad then adds the 5 to what was typed, which makes
        // 12345 and leads to the room that is closed.
        Device.Click("Play with friends").Click("Join a table").Click(Terms.GoOnline).Click("Code").Type("1234").Click("Join")
            .UntilShown("No table has");
        Device.Click("NumberPad").Click("5").Click("Join").UntilShown("That table’s game has begun");
        StaysUntilRead("That table’s game has begun");

        host.SetRoomFlags(isOpen: true);
        Device.Click("Join").UntilShown("Empty seat");
        // The first five characters are searched for, so the passcode would be found by itself as
        // well as within the room's name.
        Assert.DoesNotContain(Game.Logged, line => line.Contains("12345", StringComparison.Ordinal));
        host.LeaveRoom();
        Device.UntilShown("The host has left").Click("OK").UntilShown("Single player");
    }

    /// <summary>
    /// A guest clicks Join and presses Space at once, as on every other screen, and the table's game has begun. On a server close at
    /// hand the refusal is up before the game reads the key, which was aimed at what stood there before; neither it nor a second Space
    /// a moment later, sooner than anyone could read the refusal, puts it away unread. Its button comes once it can have been read,
    /// the words beside the ring say that the next press takes it, and the next press does.
    /// </summary>
    [Fact]
    public void A_press_in_the_moments_a_refusal_comes_up_leaves_it_to_be_read()
    {
        const string refusal = "That table’s game has begun";
        var host = Host("123452", BoardSelectController.BoardType.Private);
        host.SetRoomFlags(isOpen: false);
        Device.Click("Play with friends").Click("Join a table").Click(Terms.GoOnline).Click("Code").Type("12345").Click("Join");

        Device.UntilShown(refusal).Press(Key.Space).Step(5);
        Assert.True(Display.Shows(refusal), Display.Describe());
        Device.Step(20).Press(Key.Space).Step(2);
        Assert.True(Display.Shows(refusal), Display.Describe());

        Device.Until(() => Display.Find("OK") is not null).Step(5);
        Assert.True(Display.Shows("Press again: OK"), Display.Describe());
        Device.Press(Key.Space).Until(() => !Display.Shows(refusal), seconds: 3f);
    }

    /// <summary>
    /// A guest who joined with the pointer and then presses Space finds the ring on the lobby's back button. The next press leaves
    /// the table, and the words beside the ring say so rather than name the screen's title, as though that were what it chose.
    /// </summary>
    [Fact]
    public void The_first_Space_in_a_guests_lobby_says_that_the_next_press_goes_back()
    {
        Host("123452", BoardSelectController.BoardType.Private);
        Device.JoinPrivateTable("12345").Step(5);

        Device.Press(Key.Space).Step(5);

        Assert.Equal("Back", Focus.Current?.Object.Name);
        Assert.True(Display.Shows("Press again: Back"), Display.Describe());
        Assert.False(Display.Shows("Press again: Private game"));
        Device.Press(Key.Space).UntilShown("Single player");
    }

    [Fact]
    public void A_guest_who_closes_the_game_and_starts_it_again_is_told_that_the_table_plays_on_without_it()
    {
        var host = Host("123452", BoardSelectController.BoardType.Private);
        Device.JoinPrivateTable("12345");
        // The roster must name the guest by its real id, so the seat is taken from the device and
        // given a suspect and readiness.
        PlayerRoomProperties[] seats =
            [new(host.LocalMember.UserId, "Host", 1, isReady: 1, isHost: true), Device.Seat with { charId = 2, isReady = 1 }, new("AI_1", "", 3, 1)];
        host.SetRoomProperty(k_PlayersRelayKey, JsonSerializer.Serialize(seats));
        host.SetRoomFlags(isOpen: false);
        // Sent after the roster is in place, because the game is set up from the seats listed
        // there.
        host.RaiseEvent((byte)START_GAME, null);
        Device.UntilInGame();

        // The restart loses what the device had in memory, so the player has to join by the code
        // again, this time to a closed room that still lists their seat.
        Device.Restart().Click("Play with friends").Click("Join a table").ClickPastNotices("Code").Type("12345").Click("Join");

        Device.UntilShown("an AI plays your seat");
        StaysUntilRead("an AI plays your seat");
        // Putting the notice away leads back to the screen for joining, not into the game.
        Device.UntilShown("Your name");
    }

    /// <summary>
    /// The host may choose the board as the guest looks on, or before the guest came in. In either layout its name covers nothing,
    /// every board's name fits in every language, and the poster behind is that board's.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_guest_s_lobby_names_the_board_that_the_host_chose(bool isChosenFirst, bool isPhone)
    {
        // Assigned before Host, which would otherwise make a game with the default layout.
        m_Game = new ConnectedGame(settings: new LaunchSettings { PhoneLayout = isPhone });
        var host = Host("123452", BoardSelectController.BoardType.Private);
        var board = MainController.BoardsMetaData!.GetBoardByIndex(1)!;
        var name = Localiser.Translate(board.m_BoardName);
        if (isChosenFirst)
        {
            host.SetRoomProperty(k_CouchBoardIdKey, board.m_BoardId);
        }

        Device.JoinPrivateTable("12345").Step(5);
        if (!isChosenFirst)
        {
            // Until the host has chosen, no board may be named. This also shows that the name
            // found later comes from the host's choice.
            Assert.False(Display.Shows(name));
            host.SetRoomProperty(k_CouchBoardIdKey, board.m_BoardId);
        }

        Device.Until(() => Display.Shows(name), seconds: 10f).Step(5);
        Assert.True(Display.Shows(Display.English(Terms.LobbyWaiting)));
        var backdrop = Assert.IsType<SceneObject>(Stage.FindByName("Backdrop"), exactMatch: false);
        // Looks for the first image that has a sprite, since others below the backdrop may have
        // none.
        Assert.Equal(board.MenuPicture, backdrop.AllBelow<Image>().First(image => image.Sprite is not null).Sprite?.Name);
        Assert.Empty(Proofreader.Misfits());

        var boards = MainController.BoardsMetaData!;
        // Kept as a function so that the names are translated afresh whenever it is called, in the
        // language then in use.
        var names = () => Enumerable.Range(0, boards.NumberOfBoards).Select(index => Localiser.Translate(boards.GetBoardByIndex(index)!.m_BoardName));
        EveryLanguage.AssertFits(Device, Assert.Single(Display.Labels, label => label.PlainText == name), names);
    }

    [Fact]
    public void A_couch_guest_plays_on_the_hosts_board_and_may_do_so_as_a_companion()
    {
        var host = Host("123453", BoardSelectController.BoardType.Couch_Mode);
        Device.JoinCouchTable("12345");
        var board = MainController.BoardsMetaData?.GetBoardByIndex(1)?.m_BoardId;
        // Guest and AI_1 name the same character and AI_2 names none, yet the game must end up
        // with three distinct player ids.
        PlayerRoomProperties[] seats = [new("AI_1", "", 2, isAI: 1), new(Lobby.Players[0].playerId, "Guest", 2), new("AI_2", "", isAI: 1)];

        // A roster whose one entry has no fields comes first; the lobby has to get past it and
        // take the full roster that follows.
        host.SetRoomProperty(k_PlayersRelayKey, "[{}]");
        host.SetRoomProperty(k_CouchBoardIdKey, board);
        host.SetRoomProperty(k_PlayersRelayKey, JsonSerializer.Serialize(seats));
        host.RaiseEvent((byte)START_GAME, null);
        Until(() => MainController.IsIngame && MainController.IsSceneSettled);

        // The board comes from the room's property, and the seed from the whole room name, its
        // last digit included.
        Assert.Equal(($"{board}", HashRoomName("123453")), (Settings.BoardID, Settings.Seed));
        Assert.Equal(3, Settings.GetPlayerIds().Distinct().Count());
        Assert.True(Settings.IsCouchClient() && Settings.IsCompanionApp);
    }

    [Fact]
    public void A_couch_host_takes_no_seat_and_has_room_for_six()
    {
        var code = Device.HostCouchTable();
        // Select is lazy, so each guest joins and gets ready before the next one connects.
        // FullTable guests find room only because the host takes no seat.
        foreach (var guest in Enumerable.Range(0, FullTable).Select(_ => Join(code + "3")))
        {
            Ask(guest, LOBBY_CHARACTER_READY, guest.LocalMember.UserId, "R", "True");
        }

        Device.StartCouchGame();
        Until(() => MainController.IsIngame);
        Assert.Equal(FullTable, Settings.GetNumberOfConnectedPlayers());
        Assert.True(Settings.IsCouchHost());
    }

    [Fact]
    public void A_guest_who_arrives_one_too_many_leaves_and_is_told_why()
    {
        var host = Host("123452", BoardSelectController.BoardType.Private);
        Device.JoinPrivateTable("12345");

        // FullTable seats for the AI come before the player's own, which makes the player the one
        // too many.
        var seats = Enumerable.Range(0, FullTable).Select(seat => new PlayerRoomProperties($"AI_{seat}", "", isAI: 1)).Append(Device.Seat);
        host.SetRoomProperty(k_PlayersRelayKey, JsonSerializer.Serialize(seats));

        Device.UntilShown("That table is full").Click("OK").UntilShown("Single player");
        Assert.False(MainController.RelayManager?.IsInRoom());
    }

    [Fact]
    public void A_leaver_reopens_a_full_table_and_stops_its_countdown()
    {
        var code = Device.HostPrivateTable();
        var (staying, leaving) = (Join(code + "2"), Join(code + "2"));
        // The host, two guests and three AI seats fill the table, which closes the room and starts
        // the countdown.
        Device.AddAISeat().AddAISeat().AddAISeat().UntilShown("about to begin");
        Until(() => staying.Room is { IsOpen: false });

        leaving.LeaveRoom();

        // One seat fewer must open the room again, and the change has to reach the peer who
        // stayed.
        Until(() => staying.Room is { IsOpen: true } && RosterOf(staying).Length == FullTable - 1);
        Assert.False(Display.Shows("about to begin"));
    }

    [Fact]
    public void A_code_that_is_taken_is_drawn_again_before_it_is_shown()
    {
        Device.Click("Play with friends").Click("Host a table").Click(Terms.GoOnline)
            .Until(() => MainController.RelayManager?.IsConnectedAndReady == true);
        // The rival connects beforehand, so that it can create its room the moment the code is
        // known.
        var rival = Connect();
        Device.Click("Play");
        // The delay holds back the device's own request, which gives the rival time to take the
        // room name first.
        Game.Cable.Delay = TimeSpan.FromSeconds(0.5);
        // The passcode stays 0 until it has been drawn, so this stops right after the draw.
        Device.Until(() => PrivateGameJoinCreatePopupController.GeneratedPasscode != 0);
        var taken = $"{PrivateGameJoinCreatePopupController.GeneratedPasscode}";

        rival.CreateRoom(taken + "2", new RoomOptions(FullTable, [], [], 0));

        Until(() => rival.IsMaster && Display.Shows("Go to lobby"));
        Assert.False(Display.Shows(taken));
        // The room's name without its last digit is the passcode, so the code on screen must be
        // that of the room the host really got.
        Assert.True(Display.Shows($"{MainController.RelayManager?.GetRoomName()[..^1]}"));
    }

    [Fact]
    public void A_character_picked_on_the_character_screen_goes_to_the_seat()
    {
        Device.HostPrivateTable();

        Device.Click("Choose").PickCharacter(3).Until(() => Device.Seat.charId == 3).UntilShown("Add AI");
    }

    // Each guest stays within what the server allows one link, unless the row says otherwise; the host must answer all of them within
    // its own allowance.
    [Theory]
    [InlineData("character choices", 400, 1, true)]
    [InlineData("ready toggles", 400, 2, true)]
    [InlineData("character choices", 2000, 1, false)]
    public void A_guest_who_floods_the_lobby_is_dismissed_itself_and_the_host_stays(string kind, int count, int guests, bool isAllowed)
    {
        var code = Device.HostPrivateTable();
        var spoilers = Enumerable.Range(0, guests).Select(_ => Join(code + "2")).ToArray();
        // Two different suspects, so that alternating between them makes each request ask for a
        // change.
        var suspects = Enumerable.Range(1, 6).DistinctBy(SuspectOf).Take(2).ToArray();
        // Nothing is pumped inside this loop, so the requests pile up, and those of two guests
        // alternate.
        for (var i = 0; i < count; i++)
        {
            foreach (var spoiler in spoilers)
            {
                Spoil(spoiler, kind, i, suspects[i % 2]);
            }
        }

        var newcomer = Join(code + "2");

        var ids = spoilers.Select(spoiler => spoiler.LocalMember.UserId).ToArray();
        // Intersect is non-empty while a flooding guest still has a seat: that must hold in the
        // allowed rows and fail in the other.
        Until(() => RosterOf(newcomer).Select(seat => seat.playerId).Intersect(ids).Any() == isAllowed);
        Assert.All(spoilers, spoiler => Assert.Equal(isAllowed, spoiler.IsConnectedAndReady));
        Assert.True(MainController.RelayManager?.IsMaster());
        Assert.False(Display.Shows("The host has left"));
        Device.AddAISeat();
        // Host and newcomer make 2 and the new AI seat 1. Two guests who stayed give 2 + 2 + 1 =
        // 5, and a dismissed one gives 3.
        Until(() => RosterOf(newcomer).Length == 2 + (isAllowed ? guests : 0) + 1);
        // Compares the host's list with the newcomer's copy seat by seat, so that the flood has
        // not left the two apart.
        Assert.Equal(Lobby.Players, RosterOf(newcomer));
    }

    [Fact]
    public void A_lost_connection_ends_the_lobby_with_a_message()
    {
        Device.HostPrivateTable();

        // Five minutes is meant to outlast the client's patience, so the link does not come back
        // before the lobby gives up.
        Game.Cable.BeginOutage(TimeSpan.FromMinutes(5));

        Device.UntilShown("The server stopped answering").Click("OK").UntilShown("Single player");
    }

    [Theory]
    [InlineData("Online", null)]
    [InlineData("Play with friends", "Host a table")]
    [InlineData("Play with friends", "Join a table")]
    [InlineData("Couch game", "Host a table")]
    [InlineData("Couch game", "Join a table")]
    public void Every_online_mode_warns_that_the_solo_game_will_be_lost(string mode, string? role)
    {
        // The warning depends on a saved game, so the restart must wait until the save exists.
        Device.StartSoloGame(7, [Device.Human, AIType.Easy, AIType.Easy]).Until(() => MainController.SaveManager?.DoesSaveExist() == true);
        Device.Restart().Click(mode);
        (role is null ? Device : Device.Click(role)).UntilShown("It will be lost");
    }

    // A refusal that cannot be mended by typing again stays on screen until the player says that it has been read.
    private void StaysUntilRead(string text)
    {
        // Waits six seconds of the game's real time, stepping the device and the peers meanwhile,
        // so that a notice which closes by itself would be gone by the check.
        var later = Clock.RealTime + 6f;
        Until(() => Clock.RealTime > later);
        Assert.True(Display.Shows(text), Display.Describe());
        Device.Click("OK");
    }

    private static string? SuspectOf(int characterId) => MainController.Characters?.GetCharacterById(characterId)?.m_CharacterCategory;

    /// <summary>
    /// Gives an empty roster when the peer is in no room, when the property is unset or not text,
    /// and when the JSON is null. Polling can therefore begin before the host has published seats.
    /// </summary>
    private static PlayerRoomProperties[] RosterOf(RoomClient peer) =>
        JsonSerializer.Deserialize<PlayerRoomProperties[]>(peer.Room?.Properties.GetValueOrDefault(k_PlayersRelayKey) as string ?? "[]")
        ?? [];

    private static void Spoil(RoomClient spoiler, string kind, int i, int suspect)
    {
        var id = spoiler.LocalMember.UserId;
        if (kind == "ready toggles")
        {
            // Even rounds ask for ready and odd ones take it back, so that each request is a
            // change.
            Ask(spoiler, LOBBY_CHARACTER_READY, id, "R", i % 2 == 0);
        }
        else
        {
            Ask(spoiler, LOBBY_CHARACTER_SELECTED, id, "CID", suspect);
        }
    }

    /// <summary>
    /// The seat's id travels in the message and need not be the sender's, which lets a test ask on
    /// behalf of another seat. Values go as text: true becomes "True".
    /// </summary>
    private static void Ask(RoomClient peer, RelayManager.NetworkEventMessages code, string seatId, string field, object value) =>
        peer.RaiseEvent((byte)code, new Dictionary<string, string> { ["ID"] = seatId, [field] = $"{value}" });

    private RoomClient Join(string room)
    {
        var peer = Connect();
        peer.JoinRoom(room);
        // Being in the room is not enough; the wait ends when the host has listed the guest in the
        // roster. The table must therefore have a host that answers.
        Until(() => RosterOf(peer).Any(seat => seat.playerId == peer.LocalMember.UserId));
        return peer;
    }

    private RoomClient Host(string room, BoardSelectController.BoardType kind)
    {
        var peer = Connect();
        // The kind is stored as a property, and the caller must end the room's name with the
        // matching digit.
        peer.CreateRoom(room, new RoomOptions(FullTable, new() { [RelayManager.BoardTypeKey] = (int)kind }, [], 0));
        Until(() => peer.IsMaster);
        return peer;
    }

    private RoomClient Connect()
    {
        var peer = new RoomClient(Game.Network.AddDevice()) { GameVersion = "1.0" };
        // Added before connecting, because the wait below pumps the peers in this list and would
        // otherwise never see this one ready.
        m_Peers.Add(peer);
        peer.Connect();
        Until(() => peer.IsConnectedAndReady);
        return peer;
    }

    /// <summary>
    /// Pumps the peers before each check, so that the condition sees what has just arrived. Use it
    /// instead of Device.Until when a peer has to act during the wait.
    /// </summary>
    private void Until(Func<bool> condition) => Device.Until(() =>
    {
        m_Peers.ForEach(peer => peer.Pump());
        return condition();
    });
}
