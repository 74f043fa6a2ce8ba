namespace Qor.Morvex;

/// <summary>The preference keys that more than one class uses, other than the settings of <see cref="PreferencesController"/>.</summary>
public static partial class PrefKeys
{
    public const string WinCount = "WinCount";
    public const string WinCountThisSession = "WinCountThisSession";
    public const string GamesPlayedCount = "GamesPlayedCount";
    public const string ShowDebug = "__is_display_debug_enabled__";
    public const string TallScreen = "iPhoneXRes";
}
