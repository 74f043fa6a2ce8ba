/*
 * Builds the banner hidden and hands back its controller, which AccusationScreens passes on to
 * SelectAccusationUI to work with.
 */
namespace Qor.Morvex.UI;

/// <summary>A plate above the sentence on the apron's edge, with the accuser rising out of it.</summary>
public static class AccusationBannerView
{
    public static Widget Build(out AccusationBannerController controller)
    {
        // The picture is 1.25 times as high as it is wide, 210 on a wide screen against the
        // plate's 128, so it stands out above the plate; the text starts 16 past its width.
        var figure = IsPortrait ? 140f : 168f;
        var plate = Group(
                Picture().Sized(figure, figure * 1.25f).At(Anchor.BottomLeft, 12f, -1f).Giving(out Image character),
                Text(TextStyle.Title.At(IsPortrait ? 26f : 36f)).Filling((figure + 16f, 8f, 24f, 8f)).Giving(out Label text))
            .Sized(IsPortrait ? 508f : 720f, 128f).At(Anchor.Top, 0f, IsPortrait ? -184f : -164f).Shadowed().OnPlate();
        var animator = BannerAnimator.Build(plate, AccusationBannerController.OpenFlag);
        controller = new AccusationBannerController(animator, character, text);
        return Layer("AccusationBanner", Layers.Screens + 10, TableArea.Build(Apron.Area(plate))).With(animator, controller).Hidden();
    }
}
