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
        Show("online-table", () => Device.Game.DiceController.IsWaitingForLocalPlayer || Display.Find("Suggestion") is not null || Device.Turn > 0, after: 4f);
    }

    private void PrivateLobby()
    {
        Device.Click(Terms.Friends);
        Show("friends", Terms.JoinATable);
        Device.Click(Terms.JoinATable).Click(Terms.GoOnline);
        Show("friends-code", "Code");
        Device.Click("Code").Type("12345").Click("Join");
        Show("friends-wrong-code", () => IsUp("Multiplayer/Fail_code"));

        Device.Restart().Click(Terms.Friends).Click(Terms.HostATable).ClickPastNotices(Terms.ChooseBoard);
        Show("friends-invitation", "Go to lobby");
        Device.Click("Go to lobby");
        Show("friends-lobby", "Add AI");
        Device.AddAISeat().AddAISeat().ChooseSuspect();
        Show("friends-lobby-ready", Terms.LobbyTapReady);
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
}
