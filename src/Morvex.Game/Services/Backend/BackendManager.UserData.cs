/*
 * Keeps a local copy of the account's key-value data and sends changes to the backend.
 * GetUserDataRequest has to succeed first: it fills the copy that UpdateUserDataRequest insists
 * on, and then reports the device through SendDeviceInfo. Both requests do nothing while the
 * client is logged out.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Qor.Morvex.Services;

public sealed partial class BackendManager
{
    private const string ConsentKey = "user_consent";
    private const string InstallTimeKey = "INSTALL_TIME";
    private const int AdultAge = 18;

    /// <summary>
    /// Null until the first download succeeds. An empty dictionary already counts as valid.
    /// </summary>
    private Dictionary<string, string>? m_BackendUserData;

    public bool IsCurrentUserDataValid() => m_BackendUserData is not null;

    /// <summary>
    /// A missing key and data not yet downloaded both give an empty string; IsCurrentUserDataValid
    /// tells them apart.
    /// </summary>
    public string GetUserDataValue(string key) => m_BackendUserData?.GetValueOrDefault(key) ?? "";

    public void GetUserDataRequest(IEnumerable<string> keys)
    {
        if (!IsClientLoggedIn)
        {
            return;
        }
        Request(BackendApi.GetUserData, new([.. keys]), data =>
        {
            Log.Info("BackendManager::GetUserData Success");
            // Replaces the copy instead of merging, so keys from an earlier download remain only
            // if this answer has them. It must be set before SendDeviceInfo, whose update is
            // refused while it is null.
            m_BackendUserData = data;
            SendDeviceInfo();
        });
    }

    public void UpdateUserDataRequest(Dictionary<string, string> data, IEnumerable<string> keysToRemove)
    {
        if (!IsClientLoggedIn)
        {
            return;
        }
        if (m_BackendUserData is null)
        {
            Log.Info("ERROR - User Data is not yet downloaded");
            return;
        }
        Request(BackendApi.UpdateUserData, new(data, [.. keysToRemove]), _ =>
        {
            Log.Info("BackendManager::UpdateUserData Success");
            // The copy changes only after the backend has accepted the update, so a failed request
            // leaves the old values readable.
            UpdateUserDataStore(data);
        });
    }

    /// <summary>Reports nothing unless an adult has consented.</summary>
    public void SendDeviceInfo()
    {
        if (PreferenceStore.GetString(ConsentKey) != "accept" || PreferenceStore.GetInt(GDPRHelper.AgeKey) < AdultAge)
        {
            return;
        }
        // Zero means that no time is stored yet. It is written once, so later reports repeat the
        // same install time.
        if (PreferenceStore.GetInt(InstallTimeKey) == 0)
        {
            PreferenceStore.SetInt(InstallTimeKey, (int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);
            PreferenceStore.Flush();
        }
        var report = new Dictionary<string, string>
        {
            ["BuildVersion"] = MorvexApp.Version,
            ["SystemLanguage"] = DeviceLanguage(),
            ["Platform"] = RuntimeInformation.RuntimeIdentifier,
            ["IsMobilePlatform"] = (OperatingSystem.IsAndroid() || OperatingSystem.IsIOS()).ToString(),
            ["InstallTimeEpoch"] = PreferenceStore.GetInt(InstallTimeKey).ToString(CultureInfo.InvariantCulture),
        };
        // The report travels as one serialized value under "deviceInfo", while its field names are
        // passed as top-level keys to remove.
        UpdateUserDataRequest(new() { ["deviceInfo"] = Wire.Write(report) }, report.Keys);
    }

    /// <summary>
    /// "de-AT" is cut to "de" and gives "German"; a code without a matching culture is returned as
    /// it is.
    /// </summary>
    internal static string DeviceLanguage()
    {
        var code = Runtime.Host.Platform.Culture.Split('-')[0];
        return CultureInfo.GetCultures(CultureTypes.NeutralCultures).FirstOrDefault(culture => culture.Name == code)?.EnglishName ?? code;
    }

    private void UpdateUserDataStore(Dictionary<string, string> data)
    {
        foreach (var (key, value) in data)
        {
            m_BackendUserData?[key] = value;
        }
    }
}
