/*
 * Finds out that a weekly board has started anew and where the player finished on the one before.
 * A request for each online board's version goes to NoteVersion, which compares it with the stored
 * one and, if it has risen, asks for the player's place in the week before. Once both ranks are
 * known the notice is available; the polling screen then calls ShowPopUp, which uses it up. The
 * answers arrive later and in either order, and meet only in the two rank fields.
 */
using static Qor.Morvex.Services.BackendLeaderboardManager;

namespace Qor.Morvex.Services;

/// <summary>
/// Prepares the notice of where the player finished last week. A screen that wants it polls <see cref="CheckForResetNotification"/>.
/// </summary>
public sealed class LeaderboardNotificationPopupController(Widget popUp, Label messageText) : LanguageListener
{
    private const string k_PreviousGlobalVersion = "PREVIOUS_GLOBAL_VERSION";
    private const string k_PreviousContinentVersion = "PREVIOUS_CONTINENT_VERSION";
    private const float CheckTimeInterval = 60f;
    private const int Never = -1;

    // Counted from 1; null until a week that this device saw running has ended with the player on its board.
    private int? m_MyPreviousGlobalRank;
    private int? m_MyPreviousContinentRank;
    private bool m_IsNotificationAvailable;
    private float m_NextCheckTime;

    public bool IsDialogShowing => popUp.Active;

    private static BackendLeaderboardManager? Boards => MainController.BackendLeaderboardManager;

    /// <summary>
    /// Worked out at each use, because the player's region is not known before the profile has been
    /// retrieved.
    /// </summary>
    private static string ContinentBoard => k_OnlineContinentLeaderboardPrefix
        + PlayerContinent.GetPlayerContinentByCountry(MainController.BackendManager?.UserRegionCode ?? "");

    public static Widget Build()
    {
        var close = MainButton(Terms.PromptClose).PressedByBackKey().Giving(out Button button);
        var popUp = Group(Shield(), Dialog(Terms.LeaderboardTitle, Body().Giving(out Label message), close)).Hidden();
        var notice = new LeaderboardNotificationPopupController(popUp, message);
        button.Clicked += notice.OnLBNotificationClose;
        return Layer("LeaderboardNotice", Layers.Dialogs, popUp).With(notice);
    }

    public void RetrieveCurrentLeaderboards()
    {
        Boards?.RetrieveLeaderboardVersion(k_OnlineGlobalLeaderboardName, OnGlobalVersionCallback);
        Boards?.RetrieveLeaderboardVersion(ContinentBoard, OnContinentVersionCallback);
    }

    public bool CheckForResetNotification()
    {
        // Polling may be as frequent as the caller likes: requests go out at most once in 60
        // seconds, and none while a notice is waiting. Their answers come later, so it is a later
        // poll that returns true.
        if (!m_IsNotificationAvailable && Clock.Time > m_NextCheckTime && MainController.BackendManager is { HasRetrievedProfile: true })
        {
            m_NextCheckTime = Clock.Time + CheckTimeInterval;
            RetrieveCurrentLeaderboards();
        }

        return m_IsNotificationAvailable;
    }

    public void ShowPopUp()
    {
        // Saves the versions that NoteVersion has stored, so that the next run does not announce
        // the same week again.
        PlayerPrefsWrapper.Save();
        // Cleared so that each pair of ranks is announced once. The ranks themselves stay, as
        // OnLocalize needs them to write the text.
        m_IsNotificationAvailable = false;
        OnLocalize();
        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        popUp.Active = true;
    }

    public override void OnLocalize() => messageText.ShowTerm(
        Terms.LeaderboardWeekReset,
        ("LeaderboardGlobalPosition", $"{m_MyPreviousGlobalRank}"),
        ("LeaderboardNationalPosition", $"{m_MyPreviousContinentRank}"));

    public void OnLBNotificationClose()
    {
        MainController.EventManager.SendEvent(GameEvents.LeaderboardResetNotificationClosed);
        popUp.Active = false;
        MainController.SFX?.PlaySFX(Sounds.UIBack);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_NextCheckTime = Clock.Time;
        if (MainController.BackendManager is { HasRetrievedProfile: false } backend)
        {
            backend.OnBackendProfileRetrieved += RetrieveCurrentLeaderboards;
            // Without this the backend would go on holding, and calling, a notice that has been
            // destroyed.
            Destroyed += () => backend.OnBackendProfileRetrieved -= RetrieveCurrentLeaderboards;
        }
        else
        {
            RetrieveCurrentLeaderboards();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        PlayerPrefsWrapper.Save();
    }

    private void OnGlobalVersionCallback(int version) =>
        NoteVersion(k_OnlineGlobalLeaderboardName, k_PreviousGlobalVersion, version, rank => m_MyPreviousGlobalRank = rank);

    private void OnContinentVersionCallback(int version) =>
        NoteVersion(ContinentBoard, k_PreviousContinentVersion, version, rank => m_MyPreviousContinentRank = rank);

    private void NoteVersion(string board, string versionKey, int version, Action<int?> keepRank)
    {
        // The first version seen on a device is only stored, as there is nothing to compare it
        // with. After 7, an 8 asks for the place in week 7, and a 10 asks only for week 9.
        var lastSeen = PlayerPrefsWrapper.GetInt(versionKey, Never);
        PlayerPrefsWrapper.SetInt(versionKey, version);
        if (lastSeen == Never || lastSeen >= version)
        {
            return;
        }

        // An older week's rank must not be paired with the other board's new one.
        keepRank(null);
        Boards?.RetrievePlayerPositionByVersion(version - 1, board, position =>
        {
            // Position 0 becomes rank 1, and -1, for a player with no row that week, becomes null.
            keepRank(position >= 0 ? position + 1 : null);
            // Checked after each answer, so whichever board answers last makes the notice
            // available. If either rank is null there is none.
            m_IsNotificationAvailable = m_MyPreviousGlobalRank is not null && m_MyPreviousContinentRank is not null;
        });
    }
}
