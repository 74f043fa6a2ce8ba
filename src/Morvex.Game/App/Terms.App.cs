/*
 * Holds the keys of the terms for start-up, messages, save errors and the console. Callers hand a
 * key to a label or text field, as ObbDownloader does with ShowTerm, so each value is a lookup key
 * and not the wording shown.
 */
namespace Qor.Morvex;

public static partial class Terms
{
    public const string Loading = "App/Loading";
    public const string MessageTitle = "App/MessageTitle";
    public const string MessageOk = "App/MessageOk";
    /// <summary>
    /// Lacks the "App/" prefix of the other keys here; adding it would name a different term.
    /// </summary>
    public const string NoConnection = "No_wifi_generic";
    public const string ServerUnreachable = "App/ServerUnreachable";
    public const string NoConnectionTitle = "App/NoConnectionTitle";
    public const string ServerFileDamaged = "App/ServerFileDamaged";
    public const string DamagedSaveTitle = "App/DamagedSaveTitle";
    public const string DamagedSave = "App/DamagedSave";
    public const string DamagedSettings = "App/DamagedSettings";
    public const string DamagedIdentity = "App/DamagedIdentity";
    public const string GameLoadFailed = "App/GameLoadFailed";
    public const string SaveUnwritableTitle = "App/SaveUnwritableTitle";
    public const string SaveUnwritable = "App/SaveUnwritable";
    /// <summary>
    /// ObbDownloader shows this when the store is unavailable, and the next two around a fetch.
    /// </summary>
    public const string DownloaderUnavailable = "App/DownloaderUnavailable";
    public const string DownloadStarting = "App/DownloadStarting";
    public const string DownloadComplete = "App/DownloadComplete";
    public const string GameTitle = "App/GameTitle";
    public const string GameMotto = "App/GameMotto";
    public const string BrandOwner = "App/BrandOwner";
    public const string Maker = "App/Maker";
    /// <summary>
    /// Fills the console's output label until the first submitted line replaces it.
    /// </summary>
    public const string ConsoleHint = "App/ConsoleHint";
    public const string ConsolePrompt = "App/ConsolePrompt";
}
