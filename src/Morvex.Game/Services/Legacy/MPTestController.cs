namespace Qor.Morvex.Services;

/// <summary>A developer's menu for logging in to the older backend as a test user.</summary>
public sealed class MPTestController(SceneObject menu, LegacyClient client, LegacyBackendSettings settings) : Component
{
    private static readonly string[] s_TestUsers = ["Test1", "Test2", "Test3"];

    public static Widget Build(LegacyClient client, LegacyBackendSettings settings)
    {
        var menu = Column().Padded(12f).Wide(220f).OnPanel().At(Anchor.Left, 16f, 0f);
        var controller = new MPTestController(menu, client, settings);
        menu.Holding(s_TestUsers.Select(LoginButton)).Holding(DangerButton(Terms.QuitGame, Exit));
        return Layer("MPDebugMenu", Layers.Popups, menu).With(controller);

        Widget LoginButton(string user) =>
            Group(Text(TextStyle.Strong).Tuned<Label>(label => label.Text = user)).High(48f)
                .AsQuietButton(() => controller.LogInAsTest(user));
    }

    public static void ShowMPDebugMenu(bool show)
    {
        EventManager.Instance.SendEvent(GameEvents.ShowMPDebugMenu, show);
        MainController.Preferences.SavePlayerID &= !show;
    }

    public static void Exit() => Runtime.Quit();

    public void Show(bool isShown) => menu.Active = isShown;

    public void LogInAsTest(string userName) => MPLogInAsTest(userName);

    public void MPLogInAsTest(string userName) => client.Send(new LegacyRequest.TestLogin(userName, settings.TestPassword), answer =>
    {
        if (answer.HasErrors)
        {
            Log.Error("Couldn't log in :(");
            return;
        }

        // Saving goes off first, or the test user would replace the player for good.
        Log.Error($"Logged in as: {answer.Result.DisplayName}");
        var preferences = MainController.Preferences;
        preferences.SavePlayerID = false;
        (preferences.PlayerName, preferences.PlayerID) = (answer.Result.DisplayName, answer.Result.UserId);
    });

    protected override void OnCreate()
    {
        DebugConsole.AddCommand<bool>(nameof(ShowMPDebugMenu), "Shows or hides the menu of test users.", ShowMPDebugMenu);
        DebugConsole.AddCommand<string>(nameof(MPLogInAsTest), "Logs in to the older backend as this test user.", MPLogInAsTest);
        this.Listen<bool>(GameEvents.ShowMPDebugMenu, Show);
        Show(false);
    }

    protected override void OnDestroy() => DebugConsole.Remove(nameof(ShowMPDebugMenu), nameof(MPLogInAsTest));
}
