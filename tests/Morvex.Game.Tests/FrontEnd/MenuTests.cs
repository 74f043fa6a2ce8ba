/*
 * Exercises the menus by playing them through a simulated Device: a test clicks captions or
 * presses keys, lets frames pass until something is shown, then asserts. Results are read from
 * static state such as Stage, Display, Runtime and MainController.Preferences, or from the
 * HeadlessHost that stands in for the window. As that state is shared, every device is held in a
 * using and gone before its test ends. Some tests call the menu's handlers directly through Menu,
 * where a click would not reach the case in question.
 */
using System.Numerics;
using Morvex.Game.Tests.Services;
using Qor.Engine;
using Qor.Engine.Audio;
using Qor.Engine.Hosting;
using Qor.Engine.Input;
using Qor.Engine.Localisation;
using Qor.Engine.Scenes;
using Qor.Engine.Storage;
using Qor.Engine.Timing;
using Qor.Engine.UI;
using Qor.Morvex.AI;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.FrontEnd;

public sealed class MenuTests
{
    /// <summary>
    /// Looked up afresh on each access, so no reference outlives a change of scene. Inactive
    /// objects count too, and a missing menu fails the test here instead of throwing a null
    /// reference later.
    /// </summary>
    private static MainMenuController Menu => Assert.IsType<MainMenuController>(Stage.Find<MainMenuController>(includeInactive: true));

    /// <summary>
    /// The second host shares nothing with the first but its Preferences, so whatever still holds
    /// after the restart must have gone through the store. The first device is disposed before the
    /// second is made.
    /// </summary>
    [Fact]
    public void Volumes_language_and_window_take_effect_and_survive_a_restart()
    {
        var host = new HeadlessHost();
        using (var device = new Device(host))
        {
            device.Click("Settings").Click("Resolution").Click("1920 x 1080").Click("DisplayMode").Click(Display.English(Terms.FullScreen));
            // Picking full screen in the list is only a pending choice; the window must not change
            // before "Apply display settings" is clicked.
            Assert.False(host.IsFullScreen);
            var sliders = Stage.FindAll<Slider>();
            // Sliders are taken by position: the first must drive the listener's volume and the
            // second the music volume, as the assertions below expect. Reordering them on the
            // settings page breaks this test.
            sliders[0].Choose(0.2f);
            sliders[1].Choose(0.4f);
            device.Click("Apply display settings").Click("Language").Click("Deutsch").Click(Terms.SettingsDone);
            AssertInEffect(host);
        }

        var next = new HeadlessHost { Preferences = host.Preferences };
        // The menu now comes up in German, so it is awaited by its term and not by an English
        // caption.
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
        // An odd size, so that a jump to one of the listed resolutions would show in the
        // assertion.
        var host = new HeadlessHost { Size = new(1111f, 777f) };
        using var device = new Device(host).Click("Settings").Click("Apply display settings");

        Assert.Equal(new(1111f, 777f), host.Size);
        Assert.Null(Display.Find(Terms.PrivacyPolicyLink));
        // This term names no link, so the call must end without any address reaching the host.
        ExternalLinks.Open(Terms.Settings);
        Assert.Empty(host.OpenedAddresses);
    }

    [Fact]
    public void A_link_in_a_text_asks_before_it_opens_and_returns_to_its_dialog()
    {
        const string Address = "https://example.org/privacy";
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            var host = new HeadlessHost { Content = ContentWithPrivacyPolicy(scratch, Address) };
            using var device = new Device(host).Click("EditName").UntilShown("privacy policy").Step(10);
            var note = Display.Labels.Single(label => label.PlainText.Contains("privacy policy", StringComparison.Ordinal));
            // Candidate points run from the centre of the label to its right edge in half-unit
            // steps: a label 400 wide gives offsets 0 to 199.5. The link must therefore cross the
            // middle height of the right half.
            var line = Enumerable.Range(0, (int)note.Widget.Size.X).Select(x => note.Widget.ScreenRect.Centre + new Vector2(x / 2f, 0f));

            // First stops at the first point that lies on a link and throws if there is none, so a
            // moved link fails here.
            device.ClickAt(line.First(point => note.LinkAt(point) is not null)).UntilShown("Open a web page?");
            Assert.Empty(host.OpenedAddresses);

            // "Save" belongs to the name dialog, so clicking it shows that the dialog has come
            // back after the question.
            device.Click("Open").Click("Save");
            Assert.Equal([Address], host.OpenedAddresses);
        }
        finally
        {
            // The device is declared inside the try block, so it is disposed before its content
            // folder is deleted.
            scratch.Delete(recursive: true);
        }
    }

    [Theory]
    [InlineData(InputDevice.Pointer, 40f)]
    [InlineData(InputDevice.Gamepad, 48f)]
    public void A_long_list_of_sizes_opens_on_the_chosen_one_in_rows_that_suit_the_device(InputDevice input, float rowHeight)
    {
        // The pointer is the case without a pilot; other devices move a focus instead.
        using var device = new Device { Pilot = input == InputDevice.Pointer ? null : new FocusPilot(input) }.Click("Settings");
        var sizes = Stage.FindAll<Dropdown>().Single(each => each.Object.Name == "Resolution");
        (sizes.Options, sizes.Value) = ([.. Enumerable.Range(0, 30).Select(index => $"Size {index}")], 22);

        device.Click("Resolution").Step(10);

        // The chosen row must be wholly in view: a clipped row has a smaller visible height, and
        // one that is not found counts as 0. Either fails against 40 or 48.
        Assert.Equal(rowHeight, Display.Find("Size 22")?.Widget.VisibleRect.Height ?? 0f, tolerance: 0.1f);
    }

    /// <summary>
    /// A null in the second column means the name is refused and the old one stays. The generated
    /// name has 16 characters, over the limit of 10, and passes only because it is already the
    /// player's name.
    /// </summary>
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
        // The dialog must have put the focus in its text field by itself; otherwise the type check
        // fails.
        Assert.IsType<TextInput>(Focus.Current).Choose(typed);
        device.Click("Save");

        Assert.Equal(stored ?? Generated, MainController.Preferences.PlayerName);
        Assert.Equal(stored is null, Display.Shows("2 to 10 characters."));
    }

    /// <summary>
    /// Three detours share one run, and each waits for the menu before the next begins, so a detour
    /// that gets stuck is not hidden by the one after it.
    /// </summary>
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
        game.Device.Click(Display.English(Terms.MessageOk)).Click("Play").Until(IsOnMenu);

        static bool IsOnMenu() => Display.Find("Single player") is not null;
    }

    [Fact]
    public void The_back_key_asks_before_it_leaves_the_menu_and_leaves_the_title_screen_at_once()
    {
        using var device = new Device().UntilShown("Single player").Step(30).Press(Key.Escape).Click(Terms.Stay);
        Assert.False(Runtime.QuitRequested);

        // Brings up the title screen, where the same key must quit without a question. The single
        // step lets the change take hold before the key arrives.
        Menu.OnHomeButtonPressed();
        device.Step().Press(Key.Escape);

        Assert.True(Runtime.QuitRequested);
    }

    [Fact]
    public void No_step_of_an_opponents_turn_lifts_a_pause()
    {
        using var device = new Device().StartSoloGame(7, [Device.Human, AIType.Easy, AIType.Easy], game => game.ActiveSpinner = false);
        var pause = Assert.IsAssignableFrom<SettingDialogBase>(Stage.Find<SettingDialogBase>(includeInactive: true));
        device.PlayUntil(() => device.Turn == 2);

        // The condition does the work here: on each poll it shows the pause, lets two frames pass,
        // checks that the clock still stands at 0 and hides the pause again. Pauses thus fall at
        // many points of the opponents' turns, until turn 4 begins.
        device.PlayUntil(() =>
        {
            pause.Show();
            device.Step(2);
            Assert.Equal(0f, Clock.Scale);
            pause.Hide();
            return device.Turn > 3;
        });
    }

    [Fact]
    public void A_pause_that_comes_as_the_game_is_being_left_does_not_stop_the_curtain()
    {
        // Waits until the scene is no longer settled, so the back key below arrives in the middle
        // of leaving.
        using var device = new Device().ClickIntoSoloGame().Click("Pause").Click("Quit game").Until(() => !MainController.IsSceneSettled);

        Assert.IsType<MainPlayerHUDController>(Stage.Find<MainPlayerHUDController>()).HandleBackKeyAndroidPressed();

        // This click needs the menu, which appears only if time kept running behind the curtain.
        device.Click("Single player");
    }

    /// <summary>
    /// The first two times lie either side of a day ago, so they hold only while the simulated
    /// clock starts between 11:00 and 13:00 UTC on the following day. The third cannot be parsed,
    /// as February has no 31st.
    /// </summary>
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

    /// <summary>
    /// Copies the shipped text content into the scratch folder and gives the privacy policy an
    /// address on the way. Files without that entry are copied with their text unchanged.
    /// </summary>
    private static ContentFolder ContentWithPrivacyPolicy(DirectoryInfo scratch, string address)
    {
        foreach (var path in ((string[])["records", "sounds", "texts"]).SelectMany(ContentFolder.Shipped.FilesUnder))
        {
            var copy = new FileInfo(Path.Combine(scratch.FullName, path));
            // WriteAllText does not create folders, so the subfolder has to exist first.
            copy.Directory?.Create();
            File.WriteAllText(
                copy.FullName, ContentFolder.Shipped.ReadText(path)?.Replace(Entry(""), Entry(address), StringComparison.Ordinal));
        }

        return new ContentFolder(scratch.FullName);

        // The match is exact, down to the single space after the colon; an entry laid out
        // differently would not be replaced.
        static string Entry(string text) => $"\"{ExternalLinks.PrivacyPolicy}\": \"{text}\"";
    }
}
