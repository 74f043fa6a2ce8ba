namespace Qor.Morvex.UI;

/// <summary>Every screen of an accusation, from the button that begins it to the score.</summary>
public static class AccusationScreens
{
    /// <param name="boardBackdrop">The backdrop of the suggestions.</param>
    public static SceneObject Build(SuggestionBackgroundScript boardBackdrop)
    {
        // A companion device has one fixed picture for both.
        var backdrop = boardBackdrop;
        var staircase = MainController.GameSettings.IsCompanionApp
            ? null
            : SuggestionBackgroundView.Build("AccusationBackground", SuggestionScreens.BackdropOrder + 1, out backdrop);
        return new SceneObject("Accusation").Holding(
            staircase,
            InitiateAccusationUI.Build(boardBackdrop),
            AccusationBannerView.Build(out var banner),
            new SelectAccusationUI(boardBackdrop, backdrop, banner).Root,
            EndGameBannerView.Build(out var result),
            DetectiveRankView.Build(out var score),
            new RevealAccusationUI(boardBackdrop, backdrop, result, score).Root);
    }
}
