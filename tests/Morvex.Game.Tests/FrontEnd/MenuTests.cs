using Morvex.Game.Tests.Services;
using Qor.Engine.Audio;
using Qor.Engine.Hosting;
using Qor.Engine.Input;
using Qor.Engine.Localisation;
using Qor.Engine.Scenes;
using Qor.Engine.Storage;
using Qor.Engine.UI;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.FrontEnd;

public sealed class MenuTests
{
    private static MainMenuController Menu => Assert.IsType<MainMenuController>(Stage.Find<MainMenuController>(includeInactive: true));

    [Fact]
    public void Volumes_language_and_window_take_effect_and_survive_a_restart()
    {
        var host = new HeadlessHost();
        using (var device = new Device(host))
        {
            device.Click("Settings").Click("Resolution").Click("1920 x 1080").Click("DisplayMode").Click(Display.English(Terms.FullScreen));
            Assert.False(host.IsFullScreen);
            var sliders = Stage.FindAll<Slider>();
            sliders[0].Choose(0.2f);
            sliders[1].Choose(0.4f);
            device.Click("Apply display settings").Click("Language").Click("Deutsch").Click(Terms.SettingsDone);
            AssertInEffect(host);
        }

        var next = new HeadlessHost { Preferences = host.Preferences };
        using var restarted = new Device(next).Until(() => Display.Find(Terms.SinglePlayer) is not null);
        AssertInEffect(next);

        static void AssertInEffect(HeadlessHost host)
        {
            Assert.Equal((1920f, true, "de"), (host.Size.X, host.IsFullScreen, Localiser.Current.Code));
            Assert.Equal(0.2f, AudioListener.Volume, 3);
            Assert.Equal(0.4f, MainController.Preferences.MusicVolume, 3);
        }
    }

    [Fact]
    public void Applying_untouched_settings_keeps_the_window_and_links_without_an_address_are_not_offered()
    {
        var host = new HeadlessHost { Size = new(1111f, 777f) };
        using var device = new Device(host).Click("Settings").Click("Apply display settings");

        Assert.Equal(new(1111f, 777f), host.Size);
        Assert.Null(Display.Find(Terms.PrivacyPolicyLink));
        ExternalLinks.Open(Terms.Settings);
        Assert.Empty(host.OpenedAddresses);
    }

    [Theory]
    [InlineData("Al", "Al")]
    [InlineData("Abcdefghij", "Abcdefghij")]
    [InlineData("SolemnMagpie1234", "SolemnMagpie1234")]
    [InlineData("A", null)]
    [InlineData("Abcdefghijk", null)]
    public void A_name_has_two_to_ten_characters_unless_it_is_the_one_already_in_use(string typed, string? stored)
    {
        const string Generated = "SolemnMagpie1234";
        using var device = new Device().UntilShown("Single player");
        MainController.Preferences.PlayerName = Generated;

        device.Click("EditName");
        Assert.IsType<TextInput>(Focus.Current).Choose(typed);
        device.Click("Save");

        Assert.Equal(stored ?? Generated, MainController.Preferences.PlayerName);
        Assert.Equal(stored is null, Display.Shows("2 to 10 characters."));
    }

    [Fact]
    public void A_failed_probe_the_update_prompt_and_settings_after_the_rules_all_end_on_the_menu()
    {
        using var game = new ConnectedGame(outageSeconds: 3600f);
        game.Device.Click("How to play");
        Menu.OnRulesPanelClosed();
        game.Device.Click("Done").Until(IsOnMenu);

        Menu.GotoMenuState(MainMenuController.MainMenuState.Leaderboard);
        game.Device.UntilShown("cannot be reached").Step(30).Press(Key.Escape).Until(IsOnMenu);

        Menu.ShowNativeOutOfDatePopup();
        game.Device.Click(Terms.Cancel).Click("Play").Until(IsOnMenu);

        static bool IsOnMenu() => Display.Find("Single player") is not null;
    }

    [Fact]
    public void A_pause_that_comes_as_the_game_is_being_left_does_not_stop_the_curtain()
    {
        using var device = new Device().ClickIntoSoloGame().Click("Pause").Click("Quit game").Until(() => !MainController.IsSceneSettled);

        Assert.IsType<MainPlayerHUDController>(Stage.Find<MainPlayerHUDController>()).HandleBackKeyAndroidPressed();

        device.Click("Single player");
    }

    [Theory]
    [InlineData("2027-01-05T13:00:00Z", false)]
    [InlineData("2027-01-05T11:00:00Z", true)]
    [InlineData("31.02.2027 im Abendrot", true)]
    public void A_promotion_is_due_after_a_day_or_when_the_stored_date_is_unreadable(string lastTime, bool isDue)
    {
        using var device = new Device();
        PreferenceStore.SetString(PromoPopupCheck.PROMO_POPUP_FIRST_TIME_CHECKED_KEY, lastTime);
        PreferenceStore.SetString(PromoPopupCheck.PROMO_POPUP_LAST_TIME_CHECKED_KEY, lastTime);
        device.UntilShown("Single player");

        Menu.CheckPromoPopup();

        Assert.Equal(isDue, Menu.IsDialogShowing);
    }
}
