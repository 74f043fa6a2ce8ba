/*
 * Walks the ways into a multiplayer table (public, private and couch) and both outcomes of an
 * online accusation. Walk gives a leg its own simulated network and Device, so cutting the Cable
 * at the end of one does not carry over to the next. Inside a leg the order is binding: Show waits
 * for a screen's control or condition, and the click after it relies on that screen being up.
 */
namespace Morvex.Playtest;

public sealed partial class Tour
{
    private void OnlineLobby()
    {
        Device.Click(Terms.Online);
        Show("online-first-time", Terms.GoOnline);
        Device.Click(Terms.GoOnline);
        Show("online-boards", "Any Player");
        Device.Click("6 Player").Click(Terms.ChooseBoard);
        Show("online-lobby", () => Device.Lobby.IsInLobby, after: 2f);
        Show("online-lobby-full", () => Device.Lobby.Players.Count == 6);
        Device.UntilInGame();
        // The robot plays until all three have been shown, in whatever order they come; one that
        // passes before it has settled is awaited again.
        Watch(
            new("online-opponent", () => Device.Running<AIMovePawnAction>() is not null),
            new("online-move", () => Device.Running<MovePawnAction>() is not null, 6f),
            new("online-suggestion", () => Device.Running<SelectSuggestionAction>() is not null, 3f));
        if (!settings.Companion)
        {
            // The robot acts only inside PlayUntil, so the person now sits idle and lets the time
            // run out.
            Show("online-out-of-time", () => IsUp(Terms.OutOfTime), after: 0.4f);
        }

        Cable.BeginOutage(TimeSpan.FromHours(1));
        Show("online-reconnecting", () => IsUp("Multiplayer/Reconnecting"));
    }

    private void PrivateLobby()
    {
        Device.Click(Terms.Friends);
        Show("friends", Terms.JoinATable);
        Device.Click(Terms.JoinATable).Click(Terms.GoOnline);
        Show("friends-code", "Code");
        Device.Click("Code").Type("12345").Click("Join");
        Show("friends-wrong-code", () => IsUp("Multiplayer/Fail_code"));
        Device.Click("NumberPad");
        Show("friends-number-pad", "7");

        Device.Restart().Click(Terms.Friends).Click(Terms.HostATable).ClickPastNotices(Terms.ChooseBoard);
        Show("friends-invitation", "Go to lobby");
        Device.Click("Go to lobby");
        Show("friends-lobby", "Add AI");
        Device.AddAISeat().AddAISeat().ChooseSuspect();
        Show("friends-lobby-ready", Terms.LobbyTapReady);
        // Cut off in the lobby, the player gets a dialog with a button, where OnlineLobby's outage
        // during a game brings the reconnecting text.
        Cable.BeginOutage(TimeSpan.FromHours(1));
        Show("friends-disconnected", "OK");
    }

    private void CouchLobby()
    {
        Device.Click(Terms.Couch);
        Show("couch", Terms.HostATable);
        Device.Click(Terms.HostATable);
        Show("couch-instructions", Terms.CouchChooseBoard);
        Device.Click(Terms.CouchChooseBoard).Click(Terms.ChooseBoard);
        Show("couch-lobby", () => Device.Lobby.IsInLobby);
    }

    private void OnlineWin()
    {
        ReachOnlineAccusation().Accuse(Device.Solution);
        Watch(new Moment("online-score", () => Display.Find("Main menu") is not null, 4f));
    }

    private void OnlineLoss()
    {
        ReachOnlineAccusation().Accuse(WrongCards());
        Watch(new Moment("online-leave-or-stay", () => Display.Find("Stay and watch") is not null));
    }

    private Device ReachOnlineAccusation()
    {
        Device.FindPublicTable(seats: 3).UntilInGame();
        // The condition is tested before the robot acts, so play stops with the accusation still
        // open for the caller to make.
        PlayUntil("the chance to accuse", () => Display.Find("Accuse") is not null);
        return Device;
    }
}
