namespace Qor.Morvex.Services;

/// <summary>The dialog that shows the score and the rank after a game.</summary>
public sealed class DetectiveRankController : Component
{
    /// <summary>Must run before the dialog opens, which may overwrite the best score.</summary>
    public void LoadPreviousHighScore() { }
}
