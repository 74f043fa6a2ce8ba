namespace Qor.Morvex;

/// <summary>Shows each lesson of the tutorial once.</summary>
public sealed class FTUEController : Component
{
    public bool IsBusy { get; private set; }

    /// <returns>Whether the lesson was still to be shown.</returns>
    public bool ShowBanner(string lessonName) => false;

    public bool HintFTUEPlayed(string lessonName) =>
        MainController.GameSettings.IsOnlineMultiplayerGame || PlayerPrefsWrapper.GetInt(lessonName, 0) != 0;
}
