/*
 * Sets up a game whose older lobby is ready for use and gives tests short ways to act as its
 * player or as other players. The constructor must reach the main menu before it looks for the
 * lobby. After that, Search opens a public match and Open a private one, while Join adds peers
 * that accept challenges by themselves. Seats, Row and FreeCharacter read the lobby's present
 * state at each call.
 */
using System.Text.Json.Nodes;
using Morvex.Game.Tests.Services;
using Qor.Core;
using Qor.Engine.Scenes;
using Qor.Morvex.Multiplayer;
using Qor.Morvex.Services;
using Seat = Qor.Morvex.Multiplayer.IndividualPlayerLobbyData;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>A device whose older lobby has been woken up.</summary>
internal sealed class LegacyTable : LegacyGame
{
    public const string PrivateCode = "PRIVATE_12345";

    public LegacyTable(bool isPhone = false, FocusPilot? pilot = null)
        : base(isPhone, pilot)
    {
        Device.UntilShown("Single player");
        Lobby = Assert.IsType<MultiplayerMenuController>(Stage.Find<MultiplayerMenuController>());
        Lobby.RegisterListeners();
    }

    public MultiplayerMenuController Lobby { get; }

    public List<Seat> Seats => Lobby.LobbyData?.playersInLobby ?? [];

    /// <summary>
    /// Gives the lowest id from 1 to 6 whose suspect no seat has, and throws when there is none.
    /// Seats without a character rule out nothing.
    /// </summary>
    public int FreeCharacter() =>
        Enumerable.Range(1, 6).First(id => Seats.TrueForAll(seat => seat.Character?.Suspect != Seat.CharacterOf(id)?.Suspect));

    public MultiplayerLobbyEntryNetworkAndAIController Row(int index) =>
        Assert.IsAssignableFrom<MultiplayerLobbyEntryNetworkAndAIController>(Lobby.Rows[index]);

    /// <summary>
    /// Six players are reached by way of three: the three-player entry is clicked first, then the
    /// six-player one. Other sizes take a single click.
    /// </summary>
    public Device Search(string size = "Any Player")
    {
        Lobby.InitializeMultiplayerScreen();
        if (size == PlayerCountList.SixPlayers)
        {
            Device.Click(PlayerCountList.ThreePlayers);
        }

        return Device.Click(size).Click("Find a table");
    }

    public Device Choose(int characterId) => Device.Click(Terms.LobbyChoose).PickCharacter(characterId);

    /// <summary>Another player, who accepts any challenge.</summary>
    public LegacyClient Join(string name, string shortCode = PrivateCode)
    {
        var peer = AddPeer(name);
        // Attached before the request goes out, so that a challenge issued in reply finds its
        // listener.
        peer.MessageReceived += message =>
        {
            if (message is LegacyMessage.ChallengeIssued issued)
            {
                peer.Send(new LegacyRequest.AcceptChallenge(issued.ChallengeId));
            }
        };
        Ask(peer, new LegacyRequest.Matchmaking(shortCode));
        return peer;
    }

    /// <param name="host">Null to be the host.</param>
    public LegacyClient[] Open(LegacyClient? host, params string[] guests)
    {
        // The order counts: the setup event tells the lobby who hosts, the next one opens it, and
        // the guests join after the player's own request.
        var setup = new PrivateGameSetupController.LobbySetup(IsHost: host is null, host?.UserId ?? "", PrivateCode);
        EventManager.Instance.SendEvent(GameEvents.MPSetupLobbyPrivateGame, setup);
        EventManager.Instance.SendEvent(GameEvents.MPOpenLobbyPrivateGame, 12345);
        Ask(Manager.Client, new LegacyRequest.Matchmaking(PrivateCode));
        return Array.ConvertAll(guests, name => Join(name));
    }

    /// <summary>
    /// Uses the challenge the lobby is in now, or an empty id before there is one. The response is
    /// returned so that a test can look for errors.
    /// </summary>
    public LegacyResponse<JsonObject> Tell(LegacyClient peer, string key, JsonObject? attributes = null) =>
        Ask(peer, new LegacyRequest.ChallengeEvent(Lobby.LobbyData?.challengeID ?? "", key, attributes));
}
