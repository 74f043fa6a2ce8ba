/*
 * Opens and closes the three text popups, and stores the vibration and sheet zoom switches as
 * preferences. OnCreate subscribes to both sliders and to two game events, but the events have no
 * effect until HandleListeners turns them on. The popups share one back button and one backdrop.
 * Filling the language row, the switches and the volume labels is left to the owner, through the
 * Init methods.
 */
namespace Qor.Morvex.UI;

/// <summary>The settings of the console layout, with popups for the legal texts and the rules.</summary>
public sealed class SwitchSettingsScreen : Component
{
    /// <summary>
    /// Pages are numbered from 1, so this is also the number of the last page.
    /// </summary>
    private const int RulesPages = 5;

    /// <summary>
    /// Gates the two game events only. Direct calls to ShowPopup and ClosePopup, and changes to the
    /// sliders, work whatever its value.
    /// </summary>
    private bool m_IsListening;

    public enum POPUP_TYPE
    {
        EULA,
        PRIVACY_POLICY,
        RULES,
    }

    public required SceneObject Eula { get; init; }

    public required SceneObject PrivacyPolicy { get; init; }

    public required SceneObject Rules { get; init; }

    public required SceneObject BackButton { get; init; }

    public required SceneObject Backdrop { get; init; }

    public required Label RulesText { get; init; }

    public required GamepadSliderFunctionality VibrateSlider { get; init; }

    public required GamepadSliderFunctionality DadoSheetZoomSlider { get; init; }

    public required SwitchLanguageSettingsControl LanguageControl { get; init; }

    public IReadOnlyList<Label> VolumeLabels { get; init; } = [];

    public static void ToggleButton(GamepadSliderFunctionality slider) => slider.Toggle();

    public void HandleListeners(bool listens) => m_IsListening = listens;

    public void ShowPopup(POPUP_TYPE type)
    {
        BackButton.Active = Backdrop.Active = true;
        switch (type)
        {
            case POPUP_TYPE.EULA:
                Eula.Active = true;
                break;
            case POPUP_TYPE.PRIVACY_POLICY:
                PrivacyPolicy.Active = true;
                break;
            case POPUP_TYPE.RULES:
                // The pages are joined with nothing between them, and are translated anew at each
                // opening rather than kept.
                RulesText.Text = string.Concat(Enumerable.Range(1, RulesPages).Select(page => Localiser.Translate(Terms.RulesPage(page))));
                Rules.Active = true;
                break;
            default:
                Log.Error("SwitchSettingsScreen: Unknown event fired");
                break;
        }
    }

    public void SwitchDisconnectPopupClosed()
    {
        // The back button doubles as the sign that a popup is open, because ShowPopup and
        // ClosePopup switch it along with the popups.
        if (BackButton.Active)
        {
            ClosePopup();
        }
    }

    public void ClosePopup() => Backdrop.Active = BackButton.Active = PrivacyPolicy.Active = Eula.Active = Rules.Active = false;

    public void InitLanguageControl(IEnumerable<string> languages, int selected)
    {
        // Init must come first: it rebuilds the entries, and SetSelected scales those that exist
        // when it runs. The index given here replaces the one that Init found from the current
        // language.
        LanguageControl.Init(languages);
        LanguageControl.SetSelected(selected);
    }

    public void InitialiseTextAllignment()
    {
        foreach (var label in VolumeLabels)
        {
            (label.Alignment, label.Text) = (Anchor.Left, $"<i>{label.PlainText}</i>");
        }
    }

    public void InitialiseToggles()
    {
        VibrateSlider.SetOn(MainController.Preferences.Vibrate != 0);
        DadoSheetZoomSlider.SetOn(MainController.Preferences.DadoSheetZoom != 0);
    }

    /// <summary>
    /// Reads the slider as a switch: 1 or more is stored as 1, and anything lower, such as 0.9, as
    /// 0.
    /// </summary>
    public void OnVibrateValueChanged() => MainController.Preferences.Vibrate = VibrateSlider.Slider.Value >= 1f ? 1 : 0;

    public void OnDadoSheetZoomValueChanged() => MainController.Preferences.DadoSheetZoom = DadoSheetZoomSlider.Slider.Value >= 1f ? 1 : 0;

    protected override void OnCreate()
    {
        VibrateSlider.Slider.Changed += _ => OnVibrateValueChanged();
        DadoSheetZoomSlider.Slider.Changed += _ => OnDadoSheetZoomValueChanged();
        // The gate is tested when an event arrives, not here, so it can change at any time. An
        // event that comes while it is shut is dropped, not kept for later.
        this.Listen<POPUP_TYPE>(GameEvents.SwitchSettingsPopup, type => WhileListening(() => ShowPopup(type)));
        this.Listen(GameEvents.SwitchDisconnectPopupClosed, () => WhileListening(SwitchDisconnectPopupClosed));
    }

    private void WhileListening(Callback handle)
    {
        if (m_IsListening)
        {
            handle();
        }
    }
}
