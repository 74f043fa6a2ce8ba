/*
 * Keeps what the older backend knows about the player's account and sends it the name, version and
 * device data. OnAccountDetails is the answer to the request made during login: it stores the
 * details and moves the login on to its next state. The static members reach the single manager
 * through s_Instance and fall back to harmless defaults when there is none. A name set here is
 * only marked as pending, and the login code sends it later.
 */
using System.Runtime.InteropServices;

namespace Qor.Morvex.Services;

public sealed partial class LegacyBackendManager
{
    /// <summary>
    /// The last name given to SetPlayerName. It starts empty, so an empty name in the preferences
    /// leaves nothing pending.
    /// </summary>
    private string m_PlayerName = "";
    private string m_PlayerCountry = "";
    private bool m_bNamePending;
    /// <summary>
    /// True until the service says otherwise, so a slow or failed check does not lock the player
    /// out.
    /// </summary>
    private bool m_bVersionSupported = true;
    private int m_RewardConsecutiveDays;
    private IReadOnlyList<string> m_achievementList = [];

    public static IReadOnlyList<string> AchievementList => s_Instance?.m_achievementList ?? [];

    public static bool IsAchievementEarned(string name) => IsAvailable && AchievementList.Contains(name);

    public static bool IsVersionSupported() => s_Instance?.m_bVersionSupported ?? true;

    public static int GetNumRewardConsecutiveDays() => s_Instance?.m_RewardConsecutiveDays ?? 0;

    public static void SetNumRewardConsecutiveDays(int days) => s_Instance?.m_RewardConsecutiveDays = days;

    /// <summary>The name that the account takes at the end of its login.</summary>
    public static void SetPlayerName(string name)
    {
        if (s_Instance is { } manager && manager.m_PlayerName != name)
        {
            (manager.m_PlayerName, manager.m_bNamePending) = (name, true);
        }
    }

    /// <summary>Renames the account and, if the service agrees, the player.</summary>
    public static void ChangeNameRequest(string newName) => s_Instance?.ChangeName(newName);

    /// <summary>Without the characters that the service's store does not take.</summary>
    public static string CleanDeviceModel(string model) => model.Replace(".", "").Replace('{', '(').Replace('}', ')').Replace(':', ' ');

    /// <summary>
    /// The preference changes only after the service has accepted the name, which keeps the two in
    /// step.
    /// </summary>
    private void ChangeName(string name, Callback? then = null) => client.Send(new LegacyRequest.ChangeDisplayName(name), answer =>
    {
        if (answer.HasErrors)
        {
            Log.Error($"The name was not changed: {answer.ErrorText}");
        }
        else
        {
            MainController.Preferences.PlayerName = name;
            EventManager.Instance.SendEvent(GameEvents.PlayerNameUpdated);
        }

        // Runs after a failure too, because LogInWithGeneratedName relies on it to start the
        // login.
        then?.Invoke();
    });

    private void OnAccountDetails(LegacyResponse<LegacyAccount> answer)
    {
        // Without an account the state stays at eRetrievePlayerDetails, for which OnFrame has no
        // case, so the login waits there.
        if (answer.Result is not { } account)
        {
            return;
        }

        CheckVersion();
        SendDeviceReport();
        Log.Info($"Player name is {account.DisplayName}");
        Log.Info($"Player id is {account.UserId}");
        Log.Info($"Player country is {account.Country}");
        // An account without this figure counts as zero days.
        m_RewardConsecutiveDays = account.ScriptData.NumberAt(LegacyKeys.ConsecutiveDays) ?? 0;
        (m_PlayerCountry, m_achievementList) = (account.Country, account.Achievements);

        // The account follows the player's name, never the other way round.
        SetPlayerName(MainController.Preferences.PlayerName);
        (m_bAuthenticated, State) = (true, STATE.ePlayerDetailsRetrieved);
    }

    /// <summary>
    /// An answer that lacks the flag leaves the earlier verdict standing.
    /// </summary>
    private void CheckVersion() => client.Send(
        new LegacyRequest.LogEvent(LegacyEvents.VersionCheck, new() { ["CURRENT_USER_VERSION"] = MorvexApp.Version }),
        answer => m_bVersionSupported = answer.Result.FlagAt(LegacyKeys.VersionSupported) ?? m_bVersionSupported);

    private void SendDeviceReport()
    {
        // Device data is sent only after the player's consent; until then the report is skipped,
        // not queued.
        if (!GDPRHelper.IsGDPRConfirmed)
        {
            return;
        }

        client.Send(new LegacyRequest.LogEvent(LegacyEvents.DeviceInfo, new()
        {
            ["TIME_STAMP"] = (long)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds,
            ["BUILD_NUMBER"] = MorvexApp.Version,
            ["OS_LANGUAGE"] = BackendManager.DeviceLanguage(),
            ["PLATFORM"] = RuntimeInformation.RuntimeIdentifier,
            ["IS_NA_BY_REGION"] = MainController.IsInTazmRegion().ToString(),
            ["DEVICE_MODEL"] = CleanDeviceModel(RuntimeInformation.OSArchitecture.ToString()),
            ["OS_VERSION"] = RuntimeInformation.OSDescription,
            ["SYSTEM_MEMORY"] = Runtime.Host.Platform.MemoryMegabytes.ToDecimal(),
        }));
    }
}
