/*
 * Builds both logos in one layer and gives their parts to the SplashScreenController. The maker's
 * logo exists in a portrait and a landscape layout, both animated by one clip. The animator waits
 * in Idle until PlayTrigger starts that clip, and the clip calls GoToMainScene as it ends.
 */
namespace Qor.Morvex.Scenes;

/// <summary>The brand owner's logo, and then the maker's.</summary>
public static class LogoScene
{
    /// <summary>
    /// Length of the clip in seconds. The logo's fade-out is counted back from it, from 1.7 - 0.25
    /// = 1.45, while the vane's last key stands at 1, so a value below 1 would cut the swing short.
    /// </summary>
    private const float MakerSeconds = 1.7f;

    public static IEnumerable<SceneObject> Build()
    {
        var paper = Curtain(Palette.Paper);
        var owner = Column(Picture(Sprite.Named("Logos/Tolvane")).Sized(180f), Text(Terms.BrandOwner, TextStyle.Display.In(Palette.Ink)))
            .Aligned(Align.Centre).With(new UIFadeImage());
        var black = Curtain(Colour.Black);

        var clip = new Clip(MakerSeconds).At(MakerSeconds, SplashScreenController.GoToMainScene);
        // Each call adds its own tracks to the shared clip, so the two layouts stay in step.
        var (portrait, landscape) = (MakerLogo(Column, clip), MakerLogo(Row, clip));
        var animator = new Animator().State("Idle").State("Play", clip)
            .Go("Idle", "Play", When.Trigger(SplashScreenController.PlayTrigger));

        var splash = new SplashScreenController
        {
            VanteloLogoPortrait = portrait,
            VanteloLogoLandscape = landscape,
            VanteloAnimator = animator,
            TolvaneBg = paper.Require<UIFadeImage>(),
            TolvaneLogo = owner.Require<UIFadeImage>(),
            BlackBackground = black.Require<UIFadeImage>(),
        };
        return [Layer("Logos", Layers.Screens, Block(Palette.Night), portrait, landscape, paper, owner, black).With(animator, splash)];
    }

    /// <summary>
    /// The fade component gets the block's own colour as its tint and starts fully opaque.
    /// </summary>
    private static Widget Curtain(Colour colour) => Block(colour).With(new UIFadeImage { Tint = colour, InitialOpacity = 1f });

    /// <summary>A weather vane swings round and settles as the name appears beside it.</summary>
    private static Widget MakerLogo(Func<IEnumerable<SceneObject?>, Widget> stack, Clip clip)
    {
        var vane = Picture(Sprite.Named("Logos/VanteloVane"));
        var name = Text(Terms.Maker, TextStyle.Display.At(64f));
        var logo = stack([Group(Picture(Sprite.Named("Logos/VanteloDial")), vane).Sized(144f), name]).Gap(24f).Aligned(Align.Centre);
        // Equals the first key of the Alpha track, so the logo is hidden before the clip plays as
        // well.
        logo.Alpha = 0f;
        // The vane turns from -200 past its rest to 18, back to -7, and settles at 0 after one
        // second. The name stays hidden for 0.3 seconds and is full at 0.7, before the vane has
        // come to rest.
        clip.Track(logo, Channel.Alpha, (0f, 0f), (0.25f, 1f), (MakerSeconds - 0.25f, 1f), (MakerSeconds, 0f))
            .Track(vane, Channel.RotationZ, (0f, -200f), (0.6f, 18f, Ease.Out), (0.8f, -7f, Ease.InOut), (1f, 0f, Ease.InOut))
            .Track(name, Channel.Alpha, (0f, 0f), (0.3f, 0f), (0.7f, 1f, Ease.Out));
        return logo;
    }
}
