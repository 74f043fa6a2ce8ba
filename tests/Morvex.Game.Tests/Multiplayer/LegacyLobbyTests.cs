using Morvex.Game.Tests.Services;
using Qor.Core;
using Qor.Engine.Scenes;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.Services;
using static Qor.Morvex.Multiplayer.MultiplayerMenuController;
using Kind = Qor.Morvex.PlayerInfo.PlayerType;
using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;

namespace Morvex.Game.Tests.Multiplayer;

public sealed class LegacyLobbyTests : IDisposable
{
    private const string PrivateCode = "PRIVATE_12345";

    private readonly LegacyGame m_Game = new();
    private readonly MultiplayerMenuController m_Lobby;

    public LegacyLobbyTests()
    {
        Device.UntilShown("Single player");
        m_Lobby = Assert.IsType<MultiplayerMenuController>(Stage.Find<MultiplayerMenuController>());
        m_Lobby.RegisterListeners();
    }

    private static GameSettings Settings => MainController.GameSettings;

    private Device Device => m_Game.Device;

    private List<Seat> Seats => m_Lobby.LobbyData?.playersInLobby ?? [];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_search_goes_through_a_filled_match_and_the_countdown_into_a_game()
    {
        var (stayer, leaver) = (Join("Ada", LegacyCodes.MatchSix), Join("Bo", LegacyCodes.MatchSix));
        Search();
        Device.Until(() => m_Lobby.State == MenuState.LobbyBeginState).Until(() => Seats.Count(seat => seat.readyUpStatus) == 3);
        var chosen = FreeCharacter();
        Choose(chosen).Click("Ready");
        m_Game.Ask(leaver, new LegacyRequest.Matchmaking(LegacyCodes.MatchSix, Action: "cancel"));
        Assert.Equal(MenuState.ExitCharacterSelectBackToLobby, m_Lobby.State);

        Device.UntilInGame();

        Assert.Equal([Kind.AI, Kind.AI, Kind.AI, Kind.AI, Kind.Human, Kind.Network], Settings.GetPlayerInfoList().Select(seat => seat.Type).Order());
        Assert.Equal(chosen, Settings.GetLocalCharacterId());
        Assert.True(Settings is { IsOnlineMultiplayerGame: true, TimersActive: true, IsPrivateGame: false, IsHintcardsActive: false });
        AssertSixSuspects();

        var playerId = Settings.GetPlayerByNetworkId(stayer.UserId);
        var move = MessageJson.Write(new MPMessage(1, "Move", playerId, 1, "{}"));
        m_Game.Push(LegacyCodes.GameMessage, new() { ["MSG_DATA"] = move }, m_Game.Manager.Client.UserId);
        Assert.Null(MainController.MPMessageQueue?.PeekMsg(playerId));
        m_Game.Push(LegacyCodes.GameMessage, new() { ["MSG_DATA"] = move }, stayer.UserId);
        Assert.NotNull(MainController.MPMessageQueue?.PeekMsg(playerId));
    }

    [Fact]
    public void A_second_search_gets_filler_seats_too_and_one_of_them_makes_room_for_a_person()
    {
        Search().Until(() => Seats.Count == 2).Click("Back");
        Search().Until(() => Seats is [_, { IsFiller: true }]);

        var peer = Join("Ada", LegacyCodes.MatchAny);

        Assert.Equal([m_Game.Manager.Client.UserId, peer.UserId], Seats.Select(seat => seat.networkID));
    }

    [Fact]
    public void A_private_host_shares_AI_seats_and_hints_and_starts_when_everybody_is_ready()
    {
        var guest = Open(isHost: true, "Ada")[0];
        Device.Click("Everyone is here").Until(() => Seats is [_, _, { networkID: "AI_1" }]);
        Device.Click("Add AI").Click("Add AI").Click("RemoveAI").Click("HintCards").Step(5);
        Assert.Equal(["AI_1", "AI_3"], Seats.Skip(2).Select(seat => seat.networkID));

        var contested = FreeCharacter();
        foreach (var id in new[] { "AI_1", "AI_3" })
        {
            EventManager.Instance.SendEvent(GameEvents.PrivateGameAICharSelect, (id, 1));
            EventManager.Instance.SendEvent(GameEvents.MPCharacterSelected, contested);
        }

        Choose(contested).Click("Ready");
        var challengeId = m_Lobby.LobbyData?.challengeID ?? "";
        Assert.True(m_Game.Ask(guest, new LegacyRequest.ChallengeEvent(challengeId, LegacyEvents.HintGame)).HasErrors);
        m_Game.Ask(guest, new LegacyRequest.ChallengeEvent(challengeId, LegacyEvents.CharacterSelected, new() { ["READY_UP_STATUS"] = "true" }));
        Device.UntilInGame();

        Assert.Equal([Kind.Human, Kind.Network, Kind.NetworkAI, Kind.NetworkAI], Settings.GetPlayerInfoList().Select(seat => seat.Type).Order());
        Assert.Equal((contested, ConvertStringToIntSeed(challengeId)), (Settings.GetLocalCharacterId(), Settings.Seed));
        Assert.True(Settings is { IsPrivateGame: true, IsHintcardsActive: true });
        AssertSixSuspects();
    }

    [Fact]
    public void A_couch_host_has_no_seat_and_starts_the_game_for_its_guests()
    {
        Settings.IsCouchMode = true;
        var guests = Open(isHost: true, "Ada", "Bo", "Cy");

        Device.Click("Ready").Until(m_Lobby.CouchModeGameBegun).Click("Ready").UntilInGame();

        Assert.Equal(guests.Select(guest => guest.UserId).Order(StringComparer.Ordinal), Settings.GetPlayerNetworkIds());
        Assert.True(Settings.IsCouchHost());
    }

    [Fact]
    public void A_guest_is_told_when_the_host_leaves()
    {
        var host = Join("Ada", PrivateCode);
        Open(isHost: false);

        m_Game.Ask(host, new LegacyRequest.LogEvent(LegacyEvents.LeftPrivateLobby));

        Device.UntilShown("The host has left the lobby.");
        Assert.Equal(MenuState.None, m_Lobby.State);
    }

    [Theory]
    [InlineData("42", "https://pictures.test/42/picture?type=square&width=200&height=200")]
    [InlineData("../me?x=#", "https://pictures.test/..%2Fme%3Fx%3D%23/picture?type=square&width=200&height=200")]
    [InlineData("..", null)]
    public void A_peers_id_cannot_steer_the_picture_address(string id, string? address) =>
        Assert.Equal(address, MultiplayerLobbyData.PictureAddress("https://pictures.test/", id));

    private static void AssertSixSuspects() =>
        Assert.Equal(6, Settings.GetCharacterCardList().Select(id => Seat.CharacterOf(id)?.m_CharacterCategory).Distinct().Count());

    private int FreeCharacter() => Enumerable.Range(1, 6).First(id => Seats.TrueForAll(seat => seat.Character?.Suspect != Seat.CharacterOf(id)?.Suspect));

    private Device Search()
    {
        m_Lobby.InitializeMultiplayerScreen();
        return Device.Click("Find a table");
    }

    private Device Choose(int characterId)
    {
        Device.Click(m_Lobby.Rows[0].Object.AllBelow<Qor.Engine.UI.Button>().Single());
        Assert.Equal(MenuState.CharacterSelect, m_Lobby.State);
        EventManager.Instance.SendEvent(GameEvents.MPCharacterSelected, characterId);
        return Device;
    }

    private LegacyClient Join(string name, string shortCode)
    {
        var peer = m_Game.AddPeer(name);
        peer.MessageReceived += message =>
        {
            if (message is LegacyMessage.ChallengeIssued issued)
            {
                peer.Send(new LegacyRequest.AcceptChallenge(issued.ChallengeId));
            }
        };
        m_Game.Ask(peer, new LegacyRequest.Matchmaking(shortCode));
        return peer;
    }

    private LegacyClient[] Open(bool isHost, params string[] guests)
    {
        EventManager.Instance.SendEvent(GameEvents.MPSetupLobbyPrivateGame, new PrivateGameSetupController.LobbySetup(isHost, "", PrivateCode));
        EventManager.Instance.SendEvent(GameEvents.MPOpenLobbyPrivateGame, 12345);
        m_Game.Ask(m_Game.Manager.Client, new LegacyRequest.Matchmaking(PrivateCode));
        return Array.ConvertAll(guests, name => Join(name, PrivateCode));
    }
}
