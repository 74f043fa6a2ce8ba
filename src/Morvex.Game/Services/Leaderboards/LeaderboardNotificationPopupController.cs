namespace Qor.Morvex.Services;

/// <summary>Prepares the notice of where the player finished last week. A screen that wants it polls <see cref="CheckForResetNotification"/>.</summary>
public sealed class LeaderboardNotificationPopupController(Widget popUp, Label messageText) : Component
{
    private const float CheckTimeInterval = 60f;

    private readonly Standing m_Global = new("PREVIOUS_GLOBAL_VERSION");
    private readonly Standing m_Continent = new("PREVIOUS_CONTINENT_VERSION");
    private float m_NextCheckTime;

    public bool IsDialogShowing => popUp.Active;

    public static Widget Build()
    {
        var close = MainButton(Terms.PromptClose).Giving(out Button button);
        var popUp = Group(Shield(), Dialog(Terms.LeaderboardTitle, Body().Giving(out Label message), close)).Hidden();
        var notice = new LeaderboardNotificationPopupController(popUp, message);
        button.Clicked += notice.OnLBNotificationClose;
        return Layer("LeaderboardNotice", Layers.Dialogs, popUp).With(notice);
    }

    public void RetrieveCurrentLeaderboards()
    {
        if (MainController.BackendManager is { } backend && Stage.Find<BackendLeaderboardManager>() is { } boards)
        {
            m_Global.Poll(boards, BackendLeaderboardManager.k_OnlineGlobalLeaderboardName);
            m_Continent.Poll(boards, BackendLeaderboardManager.k_OnlineContinentLeaderboardPrefix + PlayerContinent.GetPlayerContinentByCountry(backend.UserRegionCode));
        }
    }

    public bool CheckForResetNotification()
    {
        var isAvailable = m_Global.FinalRank is not null && m_Continent.FinalRank is not null;
        if (!isAvailable && Clock.Time > m_NextCheckTime && MainController.BackendManager is { HasRetrievedProfile: true })
        {
            m_NextCheckTime = Clock.Time + CheckTimeInterval;
            RetrieveCurrentLeaderboards();
        }

        return isAvailable;
    }

    public void ShowPopUp()
    {
        PlayerPrefsWrapper.Save();
        messageText.ShowTerm(Terms.LeaderboardWeekReset, ("LeaderboardGlobalPosition", $"{m_Global.FinalRank}"), ("LeaderboardNationalPosition", $"{m_Continent.FinalRank}"));
        m_Global.FinalRank = m_Continent.FinalRank = null;
        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        popUp.Active = true;
    }

    public void OnLBNotificationClose()
    {
        MainController.EventManager.SendEvent(GameEvents.LeaderboardResetNotificationClosed);
        popUp.Active = false;
        MainController.SFX?.PlaySFX(Sounds.UIBack);
    }

    protected override void OnCreate()
    {
        m_NextCheckTime = Clock.Time;
        if (MainController.BackendManager is { HasRetrievedProfile: false } backend)
        {
            backend.OnBackendProfileRetrieved += RetrieveCurrentLeaderboards;
            Destroyed += () => backend.OnBackendProfileRetrieved -= RetrieveCurrentLeaderboards;
        }
        else
        {
            RetrieveCurrentLeaderboards();
        }
    }

    protected override void OnDestroy() => PlayerPrefsWrapper.Save();

    private sealed class Standing(string versionKey)
    {
        /// <summary>Counted from 1; null until a week that this device saw running has ended with the player on its board.</summary>
        public int? FinalRank { get; set; }

        public void Poll(BackendLeaderboardManager boards, string board) => boards.RetrieveLeaderboardVersion(board, version =>
        {
            var lastSeen = PlayerPrefsWrapper.GetInt(versionKey, -1);
            PlayerPrefsWrapper.SetInt(versionKey, version);
            if (lastSeen != -1 && lastSeen < version)
            {
                boards.RetrievePlayerPositionByVersion(version - 1, board, position => FinalRank = position >= 0 ? position + 1 : FinalRank);
            }
        });
    }
}
