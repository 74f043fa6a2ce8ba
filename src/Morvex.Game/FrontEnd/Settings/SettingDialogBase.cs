/*
 * Runs the part of a settings dialog that all variants share. Show activates the object, lifts the
 * ducking of the music and loads the sliders from the preferences; Hide undoes the first two and
 * saves. Slider changes go straight into the preferences in between. Variants extend Show, Hide
 * and OnCreate, and must call the base versions to keep this working.
 */
namespace Qor.Morvex.UI;

/// <summary>
/// What every settings dialog does: the volumes, the links, and the ways out. It keeps nothing but what the preferences hold.
/// </summary>
public abstract class SettingDialogBase(SettingsControls controls) : Component
{
    /// <summary>
    /// A divisor and not a minimum gap: a change at 12340 ms clicks, while changes from 12341 to
    /// 12349 ms stay silent.
    /// </summary>
    private const int ClickEveryMilliseconds = 10;

    /// <summary>
    /// Whether the music was ducked before the dialog opened, for Hide to restore.
    /// </summary>
    private bool m_SavedMusicDuckSetting;

    public bool IsDialogShowing => Object.Active;

    public bool m_IsSettingScreenActive => IsDialogShowing;

    protected SettingsControls Fields => controls;

    public virtual void Show()
    {
        // A second Show while the dialog is open would otherwise record the unducked state that
        // the first one set.
        if (!IsDialogShowing)
        {
            m_SavedMusicDuckSetting = MainController.Music?.IsMusicDucked ?? false;
        }

        Object.Active = true;
        MainController.Music?.DuckMusic(false, instant: true);
        controls.MusicVolume.Value = MainController.Preferences.MusicVolume;
        controls.SFXVolume.Value = MainController.Preferences.GlobalVolume;
    }

    public virtual void Hide()
    {
        Object.Active = false;
        MainController.Music?.DuckMusic(m_SavedMusicDuckSetting);
        MainController.Preferences.Save();
    }

    public void OnClosePressed()
    {
        MainController.EventManager.SendEvent(GameEvents.SettingsClosed);
        Hide();
    }

    public void OnContinuePressed()
    {
        OnClosePressed();
        MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.GameResumed);
    }

    public void OnQuitPressed()
    {
        // Read before the game is quit, since the online report at the end needs it; 0 if there is
        // no game.
        var turn = MainController.GameController?.GameData.GetAsInt(GameKeys.Turn) ?? 0;
        MainController.GameController?.PlayerQuitFromGame();
        // Closing also runs the pause menu's Hide, which sets a stopped clock going again before
        // the game is left.
        OnClosePressed();
        MainController.QuitInGame();
        MorvexAnalytics.SendUIInteractionEvent(PlatformAnalytics.Value.QuitOutOfGame);
        MorvexAnalytics.SendPlayerQuit();
        if (MainController.GameSettings.IsOnlineMultiplayerGame)
        {
            MorvexAnalytics.SendMPPlayerQuit(PlayerPrefsWrapper.GetInt(PrefKeys.NumHumanPlayers), turn);
        }
    }

    public void OnOpenEULA() => OpenLink(ExternalLinks.TermsOfService);

    public void OnOpenPrivacyPolicy() => OpenLink(ExternalLinks.PrivacyPolicy);

    public void OnOpenFacebookPage() => ExternalLinks.Open(ExternalLinks.SocialPage);

    public virtual void OnSoundVolumeSliderValueChanged(float volume)
    {
        MainController.Preferences.GlobalVolume = volume;
        MainController.Preferences.UpdatePreferences();

        // So that dragging clicks now and then, and not at every step.
        if ((long)(Clock.RealTime * 1000f) % ClickEveryMilliseconds == 0)
        {
            Click();
        }
    }

    public virtual void OnMusicVolumeSliderValueChanged(float volume)
    {
        MainController.Preferences.MusicVolume = volume;
        MainController.Preferences.UpdatePreferences();
    }

    protected static void Click() => MainController.SFX?.PlaySFX(Sounds.UINeutral);

    /// <summary>
    /// Online, the clock keeps running, so the report says that the settings were opened and not
    /// that the game was paused.
    /// </summary>
    protected static void PauseGame()
    {
        SoloPause.Set(true);
        MorvexAnalytics.SendUIInteractionEvent(
            MainController.GameSettings.IsOnlineMultiplayerGame
                ? PlatformAnalytics.Value.OpenedSettings
                : PlatformAnalytics.Value.GamePaused);
    }

    protected override void OnCreate()
    {
        controls.SFXVolume.Changed += OnSoundVolumeSliderValueChanged;
        controls.MusicVolume.Changed += OnMusicVolumeSliderValueChanged;
    }

    private static void OpenLink(string term)
    {
        Click();
        ExternalLinks.Open(term);
    }
}
