/*
 * Lays out the settings popup and joins it to the dialog that runs it. FrontEnd and InGame each
 * create a view, whose constructor makes the controls, then pick the phone or landscape dialog for
 * those controls, and last have Build put rows, links and buttons together. The dialog has to
 * exist before the buttons, because they call its methods.
 */
using static Qor.Morvex.UI.MenuPieces;

namespace Qor.Morvex.UI;

/// <summary>The settings of the menus and the pause menu of a game, each in the variant that suits the screen.</summary>
public sealed class SettingsView
{
    private readonly SettingsControls m_Controls;
    /// <summary>
    /// Holds null where a row is not offered, as with the language during a game.
    /// </summary>
    private readonly Widget?[] m_Rows;

    private SettingsView(bool offersLanguage)
    {
        var effects = Setting(Terms.EffectsVolume, Volume(out var effectsSlider));
        var music = Setting(Terms.MusicVolume, Volume(out var musicSlider));
        var vibration = Setting(Terms.Vibration, Row(Spacer(), Switch(out var vibrate).Named("Vibration")));
        var resolution = Setting(Terms.Resolution, Picker(out var resolutions).Named("Resolution"));
        var displayMode = Setting(Terms.DisplayMode, Picker(out var displayModes).Named("DisplayMode"));
        var language = Setting(Terms.Language, Picker(out var languages).Named("Language"));
        // Includes controls that get no row, because the dialogs subscribe to them regardless: the
        // base dialog listens to the music slider even on a phone.
        m_Controls = new SettingsControls(effectsSlider, musicSlider, vibrate, resolutions, displayModes, languages);
        m_Rows = IsPortrait ? [effects, vibration] : [effects, music, offersLanguage ? language : null, resolution, displayMode];
    }

    /// <param name="consentScreen">Opens for the player to review what they agreed to.</param>
    public static Widget FrontEnd(SceneObject consentScreen, out SettingDialogBase dialog)
    {
        var view = new SettingsView(offersLanguage: true);
        // Null in landscape. On a phone it goes both into the layout and to the dialog, which
        // shows it only once the age gate is passed.
        var review = IsPortrait ? QuietButton(Terms.ReviewConsent, () => consentScreen.Active = true) : null;
        dialog = IsPortrait ? new SettingsDialogMobileFrontEnd(view.m_Controls, review) : new SettingsDialogPCFrontEnd(view.m_Controls);
        var done = MainButton(Terms.SettingsDone, dialog.OnClosePressed).PressedByBackKey();
        return view.Build(Terms.Settings, dialog, review, Choices(done));
    }

    public static Widget InGame(out SettingDialogBase dialog)
    {
        var view = new SettingsView(offersLanguage: false);
        dialog = IsPortrait ? new SettingsDialogMobileInGame(view.m_Controls) : new SettingsDialogPCInGame(view.m_Controls);
        // Either key that could have opened the menu thus closes it again.
        var resume = MainButton(Terms.Resume, dialog.OnContinuePressed).PressedByBackKey().PressedBy(Shortcuts.Pause);
        var quit = DangerButton(Terms.QuitGame, dialog.OnQuitPressed, Icons.Door);
        return view.Build(Terms.PauseTitle, dialog, Choices(quit, resume)).With(new BlurOnActive());
    }

    private static Widget Setting(string term, Widget control) =>
        Row(Text(term, TextStyle.Strong.In(Palette.Ink)).Left().OneLine().Growing(), control.Wide(IsPortrait ? 240f : 280f)).High(40f);

    private static Widget Volume(out Slider slider)
    {
        var bar = SliderBar(out var state).Growing();
        var icon = Icon(Icons.Sound, Palette.FadedInk).Giving(out Image speaker);
        // Swaps the icon as the slider moves: 0 shows the muted speaker, and anything above it the
        // sounding one.
        state.Updated += () => speaker.Sprite = state.Value > 0f ? Icons.Sound : Icons.Muted;
        // A lambda cannot capture an out parameter, so the handler above uses the local variable.
        slider = state;
        return Row(icon, bar);
    }

    private static Widget? Links(SettingDialogBase dialog)
    {
        (string Address, string Caption, Callback Open)[] links =
        [
            (ExternalLinks.TermsOfService, Terms.TermsOfServiceLink, dialog.OnOpenEULA),
            (ExternalLinks.PrivacyPolicy, Terms.PrivacyPolicyLink, dialog.OnOpenPrivacyPolicy),
            (ExternalLinks.SocialPage, Terms.SocialPageLink, dialog.OnOpenFacebookPage),
        ];
        // Leaves out links that have no address set; if none remains, the whole row is dropped.
        var buttons = links.Where(link => ExternalLinks.IsSet(link.Address)).Select(link => QuietButton(link.Caption, link.Open)).ToList();
        return buttons.Count > 0 ? Choices(buttons) : null;
    }

    private Widget Build(string titleTerm, SettingDialogBase dialog, params Widget?[] buttons)
    {
        // Only the landscape dialogs have choices that wait to be applied.
        var apply = dialog is SettingsDialogPCBase desktop
            ? Row(Spacer(), QuietButton(Terms.Apply, desktop.OnApplyButtonPressed).Sized(280f, 40f))
            : null;
        var contents = Dialog(titleTerm, [Column([.. m_Rows, apply]).Gap(10f), Links(dialog), Rule(Palette.AgedPaper), .. buttons]);
        // The dialog sits on the popup itself, so switching its object on or off shows or hides
        // everything in it.
        return Popup("Settings", contents).With(dialog);
    }
}
