/*
 * Builds the layers that hide or block the screen during waits, together with the components that
 * drive them. The transition and the loading picture each share one UIFadeImage with the component
 * that starts their fades, while the busy overlays are switched on and off by style. The busy
 * layer lies lowest and the loading picture highest.
 */
namespace Qor.Morvex.UI;

/// <summary>What covers the screen while the player waits.</summary>
public static class LoadingView
{
    public const string DefaultStyle = "Default";

    private const float FadeSeconds = 0.45f;
    private const float TurnSeconds = 1.6f;

    public static Widget Transition()
    {
        // Full opacity at creation means the screen starts covered, until something calls for a
        // fade-out.
        var fade = new UIFadeImage { Tint = Colour.Black, InitialOpacity = 1f };
        return Layer("Transition", Layers.Transition).On(new Shape(Colour.White)).With(fade, new SimpleSceneTransition(fade));
    }

    public static Widget LoadingPicture()
    {
        var fade = new UIFadeImage { FadeInSeconds = FadeSeconds, FadeOutSeconds = FadeSeconds, InitialOpacity = 1f };
        var backdrop = new Image { Sprite = Sprite.Named("Loading Screen CompanionApp"), Fit = PictureFit.Cover };
        var progress = Row(Spinner(28f), Text(Terms.Loading, TextStyle.Body.In(Palette.Quiet))).Gap(12f).Aligned(Align.Centre);
        return Layer("Loading", Layers.Transition + 1, TitleView.Build().At(Anchor.Centre, 0f, -24f), progress.At(Anchor.Bottom, 0f, -56f))
            .With(backdrop, fade, new MainGameLoadingIndicator(fade));
    }

    public static Widget BusyOverlays() =>
        Layer("Busy", Layers.Transition - 1, Group(Shield(), Spinner(72f)).With(new LoadingOverlay(DefaultStyle)).Hidden())
            .With(new LoadingOverlayController());

    public static Widget Spinner(float size)
    {
        var wheel = Picture(Sprite.Named("Logos/Wheel")).Sized(size);
        // Unscaled time keeps the wheel turning when game time is slowed or stopped. A full 360
        // degrees at an even pace ends where it began, so the loop shows no jump.
        return wheel.With(new Animator { UsesUnscaledTime = true }
            .State("Turning", new Clip(TurnSeconds, loops: true)
                .Track(wheel, Channel.RotationZ, (0f, 0f), (TurnSeconds, 360f, Ease.Linear))));
    }
}
