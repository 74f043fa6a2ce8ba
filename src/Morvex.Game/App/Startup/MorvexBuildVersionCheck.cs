using Qor.Morvex;

namespace Pellary;

/// <summary>Asks the player to update when the backend lists this version as no longer supported.</summary>
/// <param name="showOutOfDatePopup">The main menu's.</param>
public sealed class MorvexBuildVersionCheck(Callback showOutOfDatePopup) : Component
{
    public const string UnsupportedBuildsKey = "NON_SUPPORTED_BUILDS_ANDROID";

    private static readonly char[] s_Separators = [',', ';', '|', ' ', '\t', '\r', '\n', '"', '[', ']'];

    /// <summary>Where a newer version is to be had.</summary>
    public string StorePage { get; init; } = "";

    /// <summary>Compares whole entries: "1.2" is not in a list that names "1.2.3".</summary>
    public static bool IsListed(string version, string list) => list.Split(s_Separators).Contains(version);

    public void CheckBuildVersionSupported()
    {
        Log.Info($"Application.version : {MorvexApp.Version}");
        if (IsListed(MorvexApp.Version, MainController.BackendManager?.GetTitleDataValue(UnsupportedBuildsKey) ?? ""))
        {
            showOutOfDatePopup();
        }
    }

    public void OnPopupConfirmPressed()
    {
        Runtime.Host.Platform.OpenAddress(StorePage);
        Runtime.Quit();
    }

    protected override void OnFirstFrame()
    {
        if (MainController.BackendManager?.IsCurrentTitleDataValid() == true)
        {
            CheckBuildVersionSupported();
        }
        else
        {
            MainController.BackendManager?.OnBackendTitleDataReturned += CheckBuildVersionSupported;
        }
    }

    protected override void OnDestroy() => MainController.BackendManager?.OnBackendTitleDataReturned -= CheckBuildVersionSupported;
}
