/*
 * ShowBanner fills in the accuser's picture and sentence, then hands the animator to a routine
 * that holds the banner open and clears IsOpen through its callback.
 */
namespace Qor.Morvex.UI;

/// <summary>The banner that announces who is about to accuse. A companion device leaves it to the shared screen.</summary>
public sealed class AccusationBannerController(Animator animator, Image characterImage, Label bannerText) : Component
{
    public const string OpenFlag = "isOpen";

    private const float HoldBannerOpenTime = 5f;

    public bool IsOpen { get; private set; }

    public void ShowBanner(int characterId)
    {
        if (MainController.GameSettings.IsCompanionApp)
        {
            // IsOpen stays false here, so nothing that checks it waits for a banner that was not
            // shown.
            return;
        }

        (Object.Active, IsOpen) = (true, true);
        characterImage.Sprite = MainController.Characters?.GetCharacterInGameById(characterId)?.m_AccusationBanner;
        bannerText.Show(Announcement);
        // An earlier hold still running would set IsOpen to false in its own time, while this
        // banner is up.
        StopAllRoutines();
        StartRoutine(BannerAnimator.Hold(animator, OpenFlag, HoldBannerOpenTime, () => IsOpen = false));
    }

    private static string Announcement() => Accuser.Find() is var (name, character)
        ? Localiser.Translate(
            Terms.AccusationBanner,
            ("Suspect", RichText.Literal(name.ToUpperInvariant())),
            (GameKeys.CurrentPlayerColor, character.m_LabelColour.ToHex()))
        : "";
}
