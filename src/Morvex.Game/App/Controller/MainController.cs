namespace Qor.Morvex;

/// <summary>
/// The application controller. It prepares the device, moves between the front end and a game, and is the locator through which
/// the areas of the game reach one another.
/// </summary>
public sealed partial class MainController : Singleton<MainController>
{
    private const int FrameRate = 30;
    private const int LowMemoryMegabytes = 600;

    private STATE m_State;
    private bool m_AppStarted;

    static MainController() => Runtime.Stopped += ForgetRun;

    private enum STATE
    {
        eShowLoadingScreen,
        eInitialising,
        eLoadFrontEnd,
        eRunning,
    }

    /// <summary>Set by the front end once it has started for the first time.</summary>
    public static bool AppStarted
    {
        get => Existing is { m_AppStarted: true };
        set => Existing?.m_AppStarted = value;
    }

    public static bool IsConnectionLostPopupActive { get; set; }

    public bool IsLowMemoryDevice { get; private set; }

    public void SetUpMemoryDeviceSetting() => IsLowMemoryDevice = Runtime.Host.Platform.MemoryMegabytes <= LowMemoryMegabytes;

    /// <summary>Tells the player of an online game that it is waiting for them.</summary>
    public static void VibrateLocalDevice()
    {
        if (!GameSettings.IsOnlineMultiplayerGame)
        {
            return;
        }

        SFX?.PlaySFX(Sounds.PlayerActionRequired);
        if (Preferences.Vibrate == 1)
        {
            Runtime.Host.Platform.Vibrate();
        }
    }

    protected override void OnCreate()
    {
        Preferences.SetCachedInt(PrefKeys.WinCountThisSession, 0);
        Preferences.Save();
        Runtime.Host.Window.TargetFrameRate = FrameRate;
        SetUpMemoryDeviceSetting();
        AddDebugCommands();
        Stage.Keep(Object);
        ParsePlayerLevels();
    }

    protected override void OnFrame()
    {
        switch (m_State)
        {
            case STATE.eShowLoadingScreen:
                ShowLoadingScreen(immediate: true);
                m_State = STATE.eInitialising;
                break;
            case STATE.eInitialising:
                m_State = STATE.eLoadFrontEnd;
                break;
            case STATE.eLoadFrontEnd:
                BeginFirstLoad();
                Preferences.UpdatePreferences();
                m_State = STATE.eRunning;
                break;
            default:
                StepLoader();
                break;
        }
    }

    private static void ForgetRun()
    {
        s_Located.Clear();
        (GameSettings, Preferences) = (new GameSettings(), new PreferencesController());
        IsConnectionLostPopupActive = false;
        s_Region = null;
        s_LevelThresholds = null;
        ResetMessageCounter();
    }
}
