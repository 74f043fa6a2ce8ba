using static Qor.Utils.PlayerPrefsWrapper;

namespace Qor.Morvex;

/// <summary>
/// The player's settings and identity. Only <see cref="PushAllowed"/> is flushed as it is written; see <see cref="Save"/>. The
/// identity, by which the backend knows the player, lies on a shelf of its own (<see cref="PreferenceShelves"/>).
/// </summary>
public sealed partial class PreferencesController
{
    public const float DefaultGlobalVolume = 0.75f;
    public const float DefaultMusicVolume = 0.75f;

    public const string GlobalVolumePrefString = "GlobalVolume";
    public const string MusicVolumePrefString = "MusicVolume";
    public const string PlayerNamePrefString = "PlayerName";
    public const string PlayerIDPrefString = "PlayerID";
    public const string DeviceIDPrefString = "DeviceID";
    public const string PushAllowedPrefString = "PushAllowed";
    public const string VibratePrefString = "Vibrate";
    public const string DadoSheetZoomPrefString = "DadoSheetZoom";
    public const string PCLanguageString = "PCLanguage";
    public const string HintCardWarningPrefString = "HintCardWarning";
    public const string GeneratedNamePrefString = "GeneratedPlayerName";
    public const string SteamNamePrefString = "SteamPlayerName";

    private const float Silence = 0.001f;

    /// <summary>The keys of the player's identity, kept apart from the settings.</summary>
    public static readonly string[] IdentityKeys =
        [PlayerNamePrefString, PlayerIDPrefString, DeviceIDPrefString, GeneratedNamePrefString, SteamNamePrefString];

    private string m_PlayerName = "";
    private string m_PlayerId = "";

    /// <summary>While false, as for a test login, the player's name and id are kept in memory and the stored ones left alone.</summary>
    public bool SavePlayerID { get; set; } = true;

    public float GlobalVolume
    {
        get => GetFloat(GlobalVolumePrefString, DefaultGlobalVolume);
        set => SetVolume(GlobalVolumePrefString, GlobalVolume, value, PlatformAnalytics.Value.SoundMuted);
    }

    public float MusicVolume
    {
        get => GetFloat(MusicVolumePrefString, DefaultMusicVolume);
        set => SetVolume(MusicVolumePrefString, MusicVolume, value, PlatformAnalytics.Value.MusikMuted);
    }

    /// <summary>A player who has no name yet is given one.</summary>
    public string PlayerName
    {
        get
        {
            if (SavePlayerID ? !Identity.Has(PlayerNamePrefString) : m_PlayerName.Length == 0)
            {
                PlayerName = GeneratedName = NameGenerator.GenerateName();
            }

            return SavePlayerID ? Identity.GetString(PlayerNamePrefString) : m_PlayerName;
        }
        set
        {
            if (SavePlayerID)
            {
                Identity.SetString(PlayerNamePrefString, value);
            }
            else
            {
                m_PlayerName = value;
            }
        }
    }

    public string PlayerID
    {
        get => SavePlayerID ? Identity.GetString(PlayerIDPrefString) : m_PlayerId;
        set
        {
            m_PlayerId = value;
            if (SavePlayerID)
            {
                Identity.SetString(PlayerIDPrefString, value);
            }
        }
    }

    public string GeneratedName
    {
        get => Identity.Has(GeneratedNamePrefString)
            ? Identity.GetString(GeneratedNamePrefString)
            : GeneratedName = NameGenerator.GenerateName();
        set => Identity.SetString(GeneratedNamePrefString, value);
    }

    public string PushAllowed
    {
        get => GetString(PushAllowedPrefString);
        set
        {
            SetString(PushAllowedPrefString, value);
            Save();
        }
    }

    /// <summary>The key to the player's account: one stored as another type is read as its text, never replaced.</summary>
    public string DeviceID
    {
        get => Identity.GetAsText(DeviceIDPrefString) ?? "";
        set => Identity.SetString(DeviceIDPrefString, value);
    }

    public string SteamName { get => Identity.GetString(SteamNamePrefString); set => Identity.SetString(SteamNamePrefString, value); }

    public string PCLanguage { get => GetString(PCLanguageString); set => SetString(PCLanguageString, value); }

    public int Vibrate { get => GetInt(VibratePrefString, 1); set => SetInt(VibratePrefString, value); }

    public int DadoSheetZoom { get => GetInt(DadoSheetZoomPrefString, 1); set => SetInt(DadoSheetZoomPrefString, value); }

    public int HintCardWarning { get => GetInt(HintCardWarningPrefString, 1); set => SetInt(HintCardWarningPrefString, value); }

    public void Save() => PlayerPrefsWrapper.Save();

    private static PreferenceShelf Identity => PreferenceShelves.Identity;

    /// <summary>Makes the stored volumes heard.</summary>
    public void UpdatePreferences()
    {
        AudioListener.Volume = GlobalVolume;
        MainController.Music?.SetMusicVolume(MusicVolume);
    }

    private static void SetVolume(string key, float stored, float volume, PlatformAnalytics.Value mutedReport)
    {
        if (volume <= Silence && stored > Silence)
        {
            MorvexAnalytics.SendUIInteractionEvent(mutedReport);
        }

        SetFloat(key, volume);
    }
}
