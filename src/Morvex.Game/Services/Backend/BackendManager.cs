namespace Qor.Morvex.Services;

/// <summary>Logs the device in as the game starts, and holds what the backend then tells: account, country, title data and time.</summary>
public sealed partial class BackendManager : Component
{
    private const float LoginRetrySeconds = 5f;
    private const string FallbackRegion = "US";

    private readonly BackendClient m_Client = new(LaunchSettings.Current.Transport);
    private Dictionary<string, string> m_BackendTitleData = [];

    // A server that cannot be reached fails every retry in the same way: the log tells that once, and how long it lasted.
    private (string? Report, int Repeats) m_LoginFailure;

    public enum ConnectingState
    {
        eNotConnected,
        eConnecting,
        eLoggedIn,
    }

    public event Callback? OnBackendLoggedIn;

    public event Callback? OnBackendProfileRetrieved;

    public event Callback? OnBackendTitleDataReturned;

    public event Action<string>? OnBackendNameUpdated;

    public event Action<DateTime>? OnServerTimeReturned;

    public ConnectingState State { get; private set; }

    public bool IsClientLoggedIn => m_Client.IsLoggedIn;

    public string UserBackendId { get; private set; } = "";

    public bool HasRetrievedProfile { get; private set; }

    /// <summary>Empty until a profile with a location has arrived.</summary>
    public string UserRegionCode { get; private set; } = "";

    public ProfileView ProfileViewConstraints => ProfileView.Locations | ProfileView.AvatarUrl | ProfileView.DisplayName;

    public DateTime LastServerTimeCheck { get; private set; }

    public DateTime LocalTimeWhenServerCheck { get; private set; }

    /// <summary>Whoever knows it owns the account, so it is never logged.</summary>
    public static string GetDeviceIdentifier()
    {
        var preferences = MainController.Preferences;
        if (preferences.DeviceID.Length == 0)
        {
            preferences.DeviceID = Guid.NewGuid().ToString();

            // On the disk before the account exists, which a crash would otherwise orphan.
            PreferenceStore.Flush();
        }
        return preferences.DeviceID;
    }

    /// <summary>Tries again every few seconds until it succeeds.</summary>
    public void LoginToBackend() => Login(isCreateAccount: true, OnLoginSuccess, OnLoginFailure);

    public void LoginToBackendSilently() => Login(isCreateAccount: true, OnLoginSuccess, onFailure: null);

    public void OnSteamAuthTickerRetrieved() => LoginToBackend();

    public void Login(bool isCreateAccount, Action<BackendApi.LoginResult> onSuccess, Action<BackendError>? onFailure)
    {
        m_Client.ForgetCredentials();
        m_Client.Login(new(GetDeviceIdentifier(), isCreateAccount, MainController.GetRegion()), onSuccess, onFailure);
    }

    /// <summary>Any request whose failure is worth a line in the log, and to the caller only if it gives <paramref name="onFailure"/>.</summary>
    public void Request<TRequest, TResult>(
        BackendCall<TRequest, TResult> call, TRequest request, Action<TResult> onSuccess, Action<BackendError>? onFailure = null)
        where TRequest : class
        where TResult : class =>
        m_Client.Call(call, request, onSuccess, error =>
        {
            OnSharedFailure(error);
            onFailure?.Invoke(error);
        });

    /// <param name="onComplete">Is told "OK" or the name of the error.</param>
    public void ChangeUserDisplayNameRequest(string newName, Action<string>? onComplete = null)
    {
        Log.Info($"BackendManager::ChangeUserDisplayNameRequest : {newName}");
        m_Client.Call(BackendApi.UpdateDisplayName, new(newName), OnChanged, OnRefused);

        void OnChanged(BackendApi.DisplayName result)
        {
            Log.Info($"BackendManager::UpdateUserTitleDisplayName Success. Name changed to: {result.Name}");
            OnBackendNameUpdated?.Invoke(result.Name);
            onComplete?.Invoke("OK");
        }

        void OnRefused(BackendError error)
        {
            if (error.Code != BackendErrorCode.ProfaneDisplayName)
            {
                OnSharedFailure(error);
            }
            onComplete?.Invoke(error.Code.ToString());
        }
    }

    public string GetTitleDataValue(string key) => m_BackendTitleData.GetValueOrDefault(key, "");

    public bool IsCurrentTitleDataValid() => m_BackendTitleData.Count > 0;

    protected override void OnCreate()
    {
        Stage.Keep(Object);
        LoginToBackend();
    }

    protected override void OnFrame() => m_Client.Pump();

    // A server that has forgotten the login, or another that has taken over its address, would refuse every score from now on.
    private void OnSharedFailure(BackendError error)
    {
        Log.Error(error.Report);
        if (error.Code == BackendErrorCode.NotAuthenticated && IsClientLoggedIn)
        {
            m_Client.ForgetCredentials();
            LoginLater();
        }
    }

    private void LoginLater()
    {
        State = ConnectingState.eNotConnected;
        After(LoginRetrySeconds, LoginToBackend);
    }

    private void OnLoginSuccess(BackendApi.LoginResult result)
    {
        if (m_LoginFailure.Report is not null)
        {
            Log.Info($"[BackendManager] Logged in after {m_LoginFailure.Repeats + 1} failed attempts.");
            m_LoginFailure = (null, 0);
        }

        (State, UserBackendId) = (ConnectingState.eLoggedIn, result.AccountId);
        var preferences = MainController.Preferences;
        ChangeUserDisplayNameRequest(preferences.PlayerName, outcome => Log.Info($"ChangeUserDisplayNameRequest return : {outcome}"));
        preferences.PlayerID = UserBackendId;

        // The room service passes it to the backend when a game starts, which then takes this device's online result.
        MainController.RelayManager?.Client.Credential = result.Token;
        Request(BackendApi.GetProfile, new(UserBackendId, ProfileViewConstraints), PlayerProfileSuccessResult);
        Request(BackendApi.GetTitleData, new(), GetTitleDataResponse);
        Request(BackendApi.GetTime, new(), GetTimeResponse);
        OnBackendLoggedIn?.Invoke();
    }

    private void OnLoginFailure(BackendError error)
    {
        if (error.Report == m_LoginFailure.Report)
        {
            m_LoginFailure.Repeats++;
        }
        else
        {
            m_LoginFailure = (error.Report, 0);
            Log.Error(error.Report);
        }

        LoginLater();
    }

    private void PlayerProfileSuccessResult(PlayerProfile profile)
    {
        HasRetrievedProfile = true;
        if (profile.Locations is [var country, ..])
        {
            UserRegionCode = string.IsNullOrEmpty(country) ? FallbackRegion : country;
            Log.Info(UserRegionCode);
        }
        OnBackendProfileRetrieved?.Invoke();
    }

    private void GetTitleDataResponse(Dictionary<string, string> data)
    {
        m_BackendTitleData = data;
        OnBackendTitleDataReturned?.Invoke();
    }

    private void GetTimeResponse(BackendApi.ServerTime answer)
    {
        (LastServerTimeCheck, LocalTimeWhenServerCheck) = (answer.Time, Clock.UtcNow);
        OnServerTimeReturned?.Invoke(answer.Time);
    }
}
