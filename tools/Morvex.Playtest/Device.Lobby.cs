using static Qor.Morvex.Multiplayer.RelayMultiplayerController;

namespace Morvex.Playtest;

// From the main menu into an online game. Whatever waits for the room's master needs that device to run in the meantime.
public sealed partial class Device
{
    public RelayMultiplayerController Lobby =>
        Stage.Find<RelayMultiplayerController>() ?? throw new PlaytestException("The menus are not up, so there is no lobby.");

    /// <summary>This device's seat in the lobby; a couch host has none.</summary>
    public PlayerRoomProperties Seat =>
        Lobby.Players.FirstOrDefault(seat => seat.playerId == MainController.RelayManager?.GetLocalPlayerUserId());

    private static string Code => $"{PrivateGameJoinCreatePopupController.GeneratedPasscode}";

    /// <summary>Searches for a public table of 3 or 6, or of any size, and ends in its lobby.</summary>
    public Device FindPublicTable(int? seats = null) => ChoosePublicTable(seats).StartSearch();

    public Device ChoosePublicTable(int? seats) => Click("Online").ClickPastNotices(seats is null ? "Any table" : $"{seats} Player");

    public Device StartSearch() => Click("Play").UntilInLobby();

    /// <summary>Opens a private table and ends in its lobby.</summary>
    /// <returns>The code that guests join by.</returns>
    public string HostPrivateTable()
    {
        Click("Play with friends").Click("Host a table").ClickPastNotices("Play").Click("Go to lobby").UntilInLobby();
        return Code;
    }

    /// <inheritdoc cref="HostPrivateTable"/>
    public string HostCouchTable()
    {
        Click("Couch game").Click("Host a table").ClickPastNotices("Choose a board").Click("Play").UntilInLobby();
        return Code;
    }

    public Device JoinPrivateTable(string code) => Click("Play with friends").EnterCode(code).UntilInLobby();

    /// <param name="showsBoard">The answer of a device that was not started as a companion, and is therefore asked.</param>
    public Device JoinCouchTable(string code, bool showsBoard = false)
    {
        Click("Couch game").EnterCode(code).UntilInLobby();
        return Settings.Companion ? this : Click(showsBoard ? "Show the board" : "Cards and notes");
    }

    public Device AddAISeat()
    {
        var seated = Lobby.Players.Count;
        return Click("Add AI").Until(() => Lobby.Players.Count > seated && EmptySeatsShown() <= FullTable - Lobby.Players.Count);

        static int EmptySeatsShown() => Display.Controls.Count(control => control.Object.Name == Terms.LobbyAddAI);
    }

    /// <summary>Takes the first suspect that is still free, trying again if another player is quicker.</summary>
    public Device ChooseSuspect()
    {
        while (Seat.charId == 0)
        {
            var free = FirstFreeSuspect();
            Lobby.OnCharacterSelected(Seat.playerId, free.m_Id);
            Until(() => Seat.charId != 0 || GetTakenCharacterCategories(Lobby.Players).Contains(free.m_CharacterCategory));
        }

        return this;
    }

    /// <summary>Opens the lobby's character screen from this device's seat.</summary>
    public Device OpenSuspectChooser() =>
        Click("Choose").Until(() => Stage.Find<ChoosePlayerControllerBase>() is not null, what: "the lobby's character screen");

    /// <summary>Clicks the first free suspect on the open character screen, and waits for the seat to take it.</summary>
    public Device PickFreeSuspect()
    {
        var free = FirstFreeSuspect();
        return PickCharacter(free.m_Id).Until(() => Seat.charId != 0, what: $"the seat to take {free.m_Id}");
    }

    private CharacterMetaData FirstFreeSuspect()
    {
        var taken = GetTakenCharacterCategories(Lobby.Players);
        return Enumerable.Range(1, FullTable).Select(id => MainController.Characters?.GetCharacterById(id)).OfType<CharacterMetaData>()
            .First(character => !taken.Contains(character.m_CharacterCategory));
    }

    /// <summary>A private or couch table offers this once it has three players.</summary>
    public Device GetReady() => Click(Terms.LobbyTapReady);

    public Device StartCouchGame() => GetReady();

    public Device UntilInGame() => Until(() => MainController.IsIngame && MainController.IsSceneSettled);

    private Device UntilInLobby() => Until(() => Lobby.IsInLobby);

    private Device EnterCode(string code) => Click("Join a table").ClickPastNotices("Code").Type(code).Click("Join");

    /// <summary>A first online game and a saved solo game each put a notice in the way.</summary>
    public Device ClickPastNotices(string caption)
    {
        // By its name, for its caption names the tables that it goes on to.
        const string GoOn = Terms.GoOnline;
        Until(() => (Display.Find(caption) ?? Display.Find(GoOn)) is not null, what: $"the control \"{caption}\"");
        return Display.Find(caption) is null ? Click(GoOn).ClickPastNotices(caption) : Click(caption);
    }
}
