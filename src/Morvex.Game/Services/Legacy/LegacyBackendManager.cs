namespace Qor.Morvex.Services;

/// <summary>
/// The game's client of the older backend, which runs only where <see cref="LaunchSettings.LegacyBackend"/> is set.
/// Without an instance, its static requests do nothing. The name and id in the preferences are <see cref="BackendManager"/>'s.
/// </summary>
public sealed partial class LegacyBackendManager(LegacyClient client, LegacyBackendSettings settings) : Component
{
    private const string k_ShowAvailableSetting = "ShowIsGSAvailableDebug";
    private const string k_ResetSetting = "ResetLegacyBackend";
    private const int k_MostStalledChecks = 4;

    private static LegacyBackendManager? s_Instance;
    private static bool s_ShowIsAvailableDebug = true;

    private bool m_bLegacyBackendAvailable;
    private bool m_bUseDurable;

    static LegacyBackendManager() => Runtime.Stopped += () => s_ShowIsAvailableDebug = true;

    public static LegacyBackendManager? Instance => s_Instance;

    public static bool IsAvailable => s_Instance is { m_bLegacyBackendAvailable: true };

    public static bool IsReady => IsAvailable && s_Instance?.State == STATE.eOnline;

    public static bool IsAuthenticated => IsAvailable && s_Instance?.State > STATE.eRetrievePlayerDetails;

    public static bool IsLegacyBackendAuthenticated => s_Instance is { Client.IsAuthenticated: true };

    public static bool UseDurable
    {
        get => s_Instance is { m_bUseDurable: true };
        set => s_Instance?.m_bUseDurable = value;
    }

    public LegacyClient Client => client;

    public void RestartLegacyBackend()
    {
        Log.Error("Restarting LegacyBackend");
        (m_bUseDurable, State) = (false, STATE.eNotInitialised);

        // The reset drops the requests that these commands are waiting on.
        DropCommands();
        client.Reset();
    }

    /// <summary>A console's start-up, where the client is held back until the platform's network is up.</summary>
    public IEnumerable<Wait> SwitchInit()
    {
        client.Enabled = true;
        SetCredentials();
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        Init();
        AuthenticateDevice();
    }

    /// <summary>Restarts the client whenever durable requests have been stuck for five seconds. It never ends.</summary>
    public IEnumerable<Wait> CheckForGSIssues()
    {
        for (var stalled = 0; ;)
        {
            yield return Wait.RealSeconds(1f);
            if (!m_bLegacyBackendAvailable || !m_bUseDurable || client.DurableCount == 0)
            {
                stalled = 0;
                continue;
            }

            Log.Error($"Durable count is {client.DurableCount}");
            if (++stalled > k_MostStalledChecks)
            {
                stalled = 0;
                RestartLegacyBackend();
            }
        }
    }

    protected override void OnCreate()
    {
        if (s_Instance is not null)
        {
            Object.Destroy();
            return;
        }

        s_Instance = this;
        Stage.Keep(Object);
        DebugConsole.AddSetting(
            k_ShowAvailableSetting, "A debug flag.", () => s_ShowIsAvailableDebug, value => s_ShowIsAvailableDebug = value);
        DebugConsole.AddSetting(k_ResetSetting, "Setting it restarts the older backend's client.", () => true, _ => RestartLegacyBackend());
    }

    protected override void OnFirstFrame()
    {
        if (s_Instance != this)
        {
            return;
        }

        this.Listen(GameEvents.GSSendDeviceAuthenicateRequest, LogInWithGeneratedName);
        this.Listen(GameEvents.ConsentChange, OnConsentChange);
        client.AvailabilityChanged += OnAvailabilityChanged;
        client.MessageReceived += OnMessage;
        Init();
    }

    protected override void OnDestroy()
    {
        client.AvailabilityChanged -= OnAvailabilityChanged;
        client.MessageReceived -= OnMessage;
        if (s_Instance == this)
        {
            s_Instance = null;
            DebugConsole.Remove(k_ShowAvailableSetting, k_ResetSetting);
        }
    }

    private void Init()
    {
        (State, m_bLegacyBackendAvailable) = (STATE.eNotInitialised, client.IsAvailable);
        DropCommands();
    }

    private void OnAvailabilityChanged(bool isAvailable)
    {
        m_bLegacyBackendAvailable = isAvailable;
        Log.Info($"LegacyBackend available: {isAvailable}");
        if (!isAvailable && client.Credential == LegacyBackendSettings.CoppaCredential && State > STATE.eNotInitialised)
        {
            client.Reconnect();
        }
    }
}
