/*
 * Runs the console's language row, settings popups, on/off switches and table prompts by key
 * presses, events and direct calls. xUnit makes a new instance for each test, so each one gets its
 * own device, already stepped to the settled menu. Widgets under test reach the stage through
 * Show, which steps one frame before anything is asserted. SettingsScreen builds a settings screen
 * from bare parts and hands it to Show, while the last test starts a solo game and finds its
 * prompts on the stage.
 */
using Qor.Engine.Input;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.Timing;
using Qor.Engine.UI;
using Qor.Morvex.AI;
using Qor.Morvex.Theme;
using Qor.Morvex.UI;
using static Qor.Morvex.Theme.Widgets;
using static Qor.Morvex.UI.SwitchSettingsScreen;

namespace Morvex.Game.Tests.App;

public sealed class ConsoleScreenTests : IDisposable
{
    private readonly Device m_Device = new Device().UntilShown("Single player").Until(() => MainController.IsSceneSettled);

    public void Dispose() => m_Device.Dispose();

    [Fact]
    public void The_row_of_flags_is_entered_at_the_current_language_wraps_round_and_greys_when_it_is_left()
    {
        var (above, below) = (new Button(), new Button());
        var control = new SwitchLanguageSettingsControl([]) { OnNavigationUpSelectable = above, OnNavigationDownSelectable = below };
        var row = Row().With(control);
        Show(Group().Sized(50f).With(above), row, Group().Sized(50f).With(below));
        // The current language stands in the middle, so entering the row must pick index 1 and not
        // simply the first flag. It has to differ from Languages[2] and Languages[3], or two flags
        // would share a name.
        string[] languages = [Localiser.Languages[2].Name, Localiser.Current.Name, Localiser.Languages[3].Name];
        control.Init(languages);
        m_Device.Press(Key.PadLeftShoulder).Step(5);
        Focus.Set(above);

        m_Device.Press(Key.PadDown);
        Assert.Equal((languages[1], 3), (Localiser.Current.Name, LitFlags()));

        // Two presses go from index 1 to 2 and then round to 0, so the wrap is covered as well as
        // the plain move. The choice must reach both the localiser and the stored preference.
        m_Device.Press(Key.PadRight).Press(Key.PadRight);
        Assert.Equal((languages[0], languages[0], 3), (Localiser.Current.Name, MainController.Preferences.PCLanguage, LitFlags()));
        // The chosen flag, now the first, is twice as wide as the other two.
        Assert.Equal([72f, 36f, 36f], row.Children.OfType<Widget>().Select(flag => flag.Size.X));

        m_Device.Press(Key.PadDown);
        Assert.Equal((true, 0), (below.HasFocus, LitFlags()));

        // Counts afresh at each call: 3 means that the whole row is lit, 0 that each flag has been
        // tinted.
        int LitFlags() => row.AllBelow<Image>().Count(flag => flag.Colour == Colour.White);
    }

    [Theory]
    [InlineData(POPUP_TYPE.EULA, "Eula")]
    [InlineData(POPUP_TYPE.PRIVACY_POLICY, "Privacy")]
    [InlineData(POPUP_TYPE.RULES, "Rules")]
    [InlineData((POPUP_TYPE)3, null)]
    public void A_popup_opens_over_its_backdrop_while_the_settings_listen_and_closes_after_a_disconnection(POPUP_TYPE type, string? popup)
    {
        var screen = SettingsScreen();
        // The query is lazy, so each assertion below looks again at which parts are active at that
        // moment. Names come in the order in which SettingsScreen adds the parts: backdrop, back
        // button, then the popups.
        var shown = screen.Eula.Parent?.Children.Where(child => child.Active).Select(child => child.Name);
        MainController.EventManager.SendEvent(GameEvents.SwitchSettingsPopup, type);
        Assert.Equal([], shown);

        // The same event was sent once already and had to change nothing, because the screen
        // listens only from here on.
        screen.HandleListeners(true);
        MainController.EventManager.SendEvent(GameEvents.SwitchSettingsPopup, type);
        Assert.Equal(popup is null ? ["Backdrop", "Back"] : ["Backdrop", "Back", popup], shown);
        // The rules text must end with page 5 when the rules are opened, and must not when another
        // popup is.
        Assert.Equal(
            type == POPUP_TYPE.RULES, screen.RulesText.Text.EndsWith(Display.English(Terms.RulesPage(5)), StringComparison.Ordinal));

        MainController.EventManager.SendEvent(GameEvents.SwitchDisconnectPopupClosed);
        Assert.Equal([], shown);
    }

    [Fact]
    public void The_switches_start_from_their_preferences_and_store_each_flip()
    {
        // The two preferences start opposite to each other, so both directions of a flip are
        // tried, and a store that crossed them would give (1, 0) instead of (0, 1).
        var (screen, preferences) = (SettingsScreen(), MainController.Preferences);
        (preferences.Vibrate, preferences.DadoSheetZoom) = (1, 0);
        screen.InitialiseToggles();

        ToggleButton(screen.VibrateSlider);
        ToggleButton(screen.DadoSheetZoomSlider);

        Assert.Equal((0, 1), (preferences.Vibrate, preferences.DadoSheetZoom));
    }

    [Fact]
    public void At_the_table_the_prompts_pause_and_open_the_hint_cards_but_not_before_the_deal()
    {
        m_Device.StartSoloGame(
            7, [Device.Human, AIType.Easy, AIType.Easy], game => (game.ActiveSpinner, game.IsHintcardsActive) = (false, true));
        var prompts = Assert.IsType<SwitchButtonPrompts>(Stage.Find<SwitchButtonPrompts>());
        // The local player is not being waited for yet, so this prompt must be ignored even though
        // hint cards are switched on.
        prompts.PromptHintCardBar();
        Assert.False(prompts.m_IsHintTabOpen);

        m_Device.Until(() => m_Device.Game.DiceController.IsWaitingForLocalPlayer);
        prompts.PromptHintCardBar();
        // Waits for the animation to begin before waiting for its end, which proves that the tab
        // slides open and does not just appear.
        m_Device.Until(() => prompts.IsHintTabInAnimationTransition);
        m_Device.Until(() => prompts is { m_IsHintTabOpen: true, IsHintTabInAnimationTransition: false });
        prompts.ForceCloseHintCardBar();
        m_Device.Until(() => !prompts.m_IsHintTabOpen);

        // The same prompt both pauses and resumes: game time stops at scale 0 and runs again at 1.
        prompts.PromptPauseMenu();
        Assert.Equal(0f, Clock.Scale);
        prompts.PromptPauseMenu();
        Assert.Equal(1f, Clock.Scale);
    }

    private void Show(params Widget[] widgets)
    {
        Stage.Spawn(Layer("Test", Layers.Dialogs, Shield(), Column(widgets).Aligned(Align.Centre)));
        m_Device.Step();
    }

    private SwitchSettingsScreen SettingsScreen()
    {
        // The initialisers run from top to bottom, so Rules must stay above RulesText, which takes
        // the label that Rules gives out. The two tracks given out by OnOff are likewise needed by
        // Show below.
        var screen = new SwitchSettingsScreen
        {
            Backdrop = Part("Backdrop"),
            BackButton = Part("Back"),
            Eula = Part("Eula"),
            PrivacyPolicy = Part("Privacy"),
            Rules = Part("Rules").Holding(Text(TextStyle.Body).Giving(out Label rules)),
            RulesText = rules,
            VibrateSlider = OnOff(out var vibrate),
            DadoSheetZoomSlider = OnOff(out var zoom),
            LanguageControl = new([]),
        };
        Show(vibrate, zoom, Group(screen.Backdrop, screen.BackButton, screen.Eula, screen.PrivacyPolicy, screen.Rules).With(screen));
        return screen;

        static Widget Part(string name) => new Widget(name).Hidden();

        // Returns the gamepad part, which the screen wants, and gives out the track, which has to
        // be placed on the stage. A step of 1 leaves the slider only its two ends.
        static GamepadSliderFunctionality OnOff(out Widget track)
        {
            track = Group().Sized(100f, 40f);
            return track.Add(new GamepadSliderFunctionality(track.Add(new Slider(track) { Step = 1f })));
        }
    }
}
