/*
 * Runs the opening logos as a chain. The first frame starts a routine that times the first logo,
 * and the callback of its last fade swaps in the second. The trigger set there starts the
 * animation that leads on to the next scene.
 */
namespace Qor.Morvex;

/// <summary>Shows the brand owner's logo and then the maker's, whose animation ends by calling <see cref="GoToMainScene"/>.</summary>
public sealed class SplashScreenController : Component
{
    public const string PlayTrigger = "PlayQorLogoPortrait";

    public required SceneObject VanteloLogoPortrait { get; init; }

    public required SceneObject VanteloLogoLandscape { get; init; }

    public required Animator VanteloAnimator { get; init; }

    public required UIFadeImage TolvaneBg { get; init; }

    public required UIFadeImage TolvaneLogo { get; init; }

    public required UIFadeImage BlackBackground { get; init; }

    /// <summary>
    /// Picks the consent scene until the player has responded to it, then passes the name through
    /// the landscape lookup. Being static, it also serves VanteloLogo, which holds no controller.
    /// </summary>
    public static void GoToMainScene() =>
        Stage.Load(MainController.GetSceneNameForLandscape(GDPRHelper.IsUserRespondedToGDPR ? SceneNames.Main : SceneNames.Consent));

    public IEnumerable<Wait> StartTolvaneLogo()
    {
        BlackBackground.FadeIn(0f, Colour.Black);
        yield return Wait.Seconds(0.1f);

        BlackBackground.FadeOut(0f);
        TolvaneBg.FadeIn(0f);
        TolvaneLogo.FadeIn(0.5f);
        yield return Wait.Seconds(1.5f);

        // Reached about 1.6 seconds after the routine starts (0.1 + 1.5); the callback carries the
        // sequence on, as the routine ends here.
        BlackBackground.FadeIn(0.25f, Colour.Black, StartVanteloSplashScreen);
    }

    public void StartVanteloSplashScreen()
    {
        BlackBackground.FadeOut(0f);
        TolvaneBg.FadeOut(0f);
        TolvaneLogo.FadeOut(0f);
        // A square window, with a ratio of exactly 1, gets the landscape logo.
        SetVanteloLogoScreenCanvasActive(portrait: ScreenShape.Ratio < 1f);
        VanteloAnimator.SetTrigger(PlayTrigger);
    }

    public void SetVanteloLogoScreenCanvasActive(bool portrait) =>
        (VanteloLogoPortrait.Active, VanteloLogoLandscape.Active) = (portrait, !portrait);

    /// <summary>
    /// Hides both logos until the second stage activates one of them.
    /// </summary>
    protected override void OnCreate() => VanteloLogoPortrait.Active = VanteloLogoLandscape.Active = false;

    protected override void OnFirstFrame() => StartRoutine(StartTolvaneLogo());
}
