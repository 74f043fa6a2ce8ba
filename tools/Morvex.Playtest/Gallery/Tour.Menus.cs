/*
 * Walks the screens outside a game: first start and consent, the menus, the choice of seats, and
 * the leaderboards. The legs click through the interface as a person would, and Visit covers the
 * side trips that return to where they began. Only the leaderboards need other players, whom
 * PostScore adds to the same simulated network before the board is opened.
 */
namespace Morvex.Playtest;

public sealed partial class Tour
{
    private void FirstStart()
    {
        Device.FactoryFresh();
        Show("logo-owner", after: 1.2f);
        Show("logo-maker", () => Display.Labels.Any(label => label.Text == Localiser.Translate(Terms.Maker)), after: 1f);
        Show("consent", Terms.ConsentContinue);
        Visit(Terms.ConsentDataTitle, "consent-data", Terms.ConsentBack);
        Visit(Terms.ConsentTermsTitle, "consent-rules", Terms.ConsentBack);
        Visit(Terms.ConsentDecline, "consent-decline", Terms.ConsentBack);
        Device.Click(Terms.ConsentContinue).Type("34");
        Show("consent-age", "ConfirmAge");
        Device.Click("ConfirmAge").Click("Privacy");
        Show("consent-agree", "Terms");
        Device.Click("Terms").Click(Terms.ConsentAccept).Until(() => Stage.IsLoaded(SceneNames.FrontEnd));

        // Consent has been given by now, so the device is wiped and restarted to bring back the
        // first consent screen, from which the other branch, asking a parent, can be taken.
        Device.FactoryFresh().Restart().Click(Terms.ConsentContinue).Click(Terms.ConsentAskParent);
        Show("consent-parent", () => IsUp(Terms.ConsentParentBody));
    }

    private void Menus()
    {
        Show("menu", Terms.SinglePlayer);
        Visit("EditName", "name", "Close");
        Visit(Terms.Settings, "settings", Terms.SettingsDone);
        Visit("Exit", "exit", Terms.Stay);
        Device.Click(Terms.HowToPlay);
        // Each entry is the control that leads off its page, so it serves both as the sign that
        // the page is up and as the way on: rules-2 waits for the multiplayer rules and then
        // clicks them, and rules-4 ends with Close, which makes the menu reachable again.
        foreach (var (page, next) in ((string[])["NextPage", Terms.MultiplayerRules, "NextPage", "Close"]).Index())
        {
            Show($"rules-{page + 1}", next);
            Device.Click(next);
        }

        Device.Click(Terms.SinglePlayer);
        Show("boards", Terms.ChooseBoard);
        Device.Click("NextBoard").Step(20).Click("NextBoard");
        Show("boards-turned", Terms.ChooseBoard);
    }

    private void Seats()
    {
        Device.OpenCharacterScreen();
        Show("characters", () => Stage.Find<ChoosePlayerControllerBase>() is not null);
        Device.PickCharacter(1);
        Show("opponents", "Start game");
        Device.Click("Start game");
        // Loading may be over quickly, so it is given only 0.15 seconds to settle; if it has gone
        // by then, it is listed in Unphotographed and the leg goes on.
        Show("loading", () => IsUp("App/Loading"), after: 0.15f);
    }

    private void Leaderboards()
    {
        Device.Until(() => MainController.BackendManager is { HasRetrievedProfile: true } && Stage.IsLoaded(SceneNames.FrontEnd));
        foreach (var (place, name) in ((string[])["Marguerite", "Ozymandias", "Wren", "Bartolomeu", "Ingrid", "Hal"]).Index())
        {
            // The rivals get 600, 530, 460, 390, 320 and 250, so the player's own 420 falls
            // between Wren and Bartolomeu.
            PostScore(name, 600 - (place * 70));
        }

        MainController.BackendLeaderboardManager?.PostLeaderboardValue(isMultiplayerGame: false, 420);
        Device.Click(Terms.LeaderboardsEntry);
        Show("leaderboards", () => Display.Shows("Ozymandias"));
        Device.Click("CloseLeaderboard");
        Cable.BeginOutage(TimeSpan.FromHours(1));
        Device.Click(Terms.Online);
        Show("no-connection", "OK");
    }

    /// <summary>Opens a screen, shows it and leaves it again.</summary>
    private void Visit(string entry, string screen, string exit)
    {
        Device.Click(entry);
        Show(screen, exit);
        Device.Click(exit);
    }

    private void PostScore(string name, int score)
    {
        var rival = new BackendClient(Cable.Network.AddDevice());
        var hasPosted = false;
        // A random id makes each rival a new account. The calls are nested because each needs the
        // one before it to have succeeded: login, then name, then score.
        rival.Login(new(Guid.NewGuid().ToString(), CreateAccount: true, "JP"), _ =>
            rival.Call(BackendApi.UpdateDisplayName, new(name), _ =>
                rival.Call(BackendApi.UpdateStatistic, new("SOLO_GLOBAL", score), _ => hasPosted = true, Fail), Fail), Fail);
        // The rival's client is pumped here by hand while the device's frames move the network's
        // time on; without that its replies would not be handled.
        Device.Until(what: $"the score of {name}", condition: () =>
        {
            rival.Pump();
            return hasPosted;
        });

        static void Fail(BackendError error) => throw new PlaytestException($"A rival's score was refused: {error}");
    }
}
