namespace Qor.Morvex;

/// <summary>Shows each lesson of the tutorial once.</summary>
public sealed class FTUEController : Component
{
    public bool IsBusy { get; private set; }

    /// <summary>The card at which the lesson on the sheet opens it; -1 for none.</summary>
    public int DadoSheetCard { get; set; } = -1;

    /// <returns>Whether the lesson was still to be shown.</returns>
    public bool ShowBanner(string lessonName) => false;

    public bool HintFTUEPlayed(string lessonName) =>
        MainController.GameSettings.IsOnlineMultiplayerGame || PlayerPrefsWrapper.GetInt(lessonName, 0) != 0;
}
