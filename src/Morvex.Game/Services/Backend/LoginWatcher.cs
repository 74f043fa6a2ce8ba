namespace Qor.Morvex.Services;

/// <summary>Shows the login state in a view, when the view is enabled and when a login succeeds.</summary>
public abstract class LoginWatcher : Component
{
    private BackendManager? m_Backend;

    /// <summary>False turns the view around: it is then active until the device has logged in.</summary>
    public bool IsActiveWhenOnline { get; init; } = true;

    protected abstract void Show(bool isLoggedIn);

    protected override void OnCreate()
    {
        m_Backend = MainController.BackendManager;
        m_Backend?.OnBackendLoggedIn += OnEnable;
    }

    protected override void OnEnable() => Show(m_Backend is { IsClientLoggedIn: true });

    protected override void OnDestroy() => m_Backend?.OnBackendLoggedIn -= OnEnable;
}
