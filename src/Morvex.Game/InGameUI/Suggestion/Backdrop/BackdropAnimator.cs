/*
 * Builds the state graph for the backdrop's camera, steered by flags named in
 * SuggestionBackgroundScript. A suggestion goes from Reset through IntroHold and Intro to
 * WeaponZoomIn, and each state falls back to Reset when its own flag is lowered. An accusation can
 * cut in from any state.
 */
using static Qor.Morvex.UI.SuggestionBackgroundScript;

namespace Qor.Morvex.UI;

/// <summary>The backdrop's camera moves. The states are empty until a room lends them its clips.</summary>
public static class BackdropAnimator
{
    public const string Reset = "SuggestionReset";
    public const string IntroHold = "SuggestionBackgroundIntroHold";
    public const string Intro = "SuggestionBackgroundIntro";
    public const string WeaponZoomIn = "SuggestionWeaponZoomIn";
    public const string Lightning = "AccusationLightning";

    /// <summary>
    /// The zoom needs both its flag and the end of the intro, so a flag raised early does not cut
    /// the intro short.
    /// </summary>
    public static Animator Build() => new Animator()
        .State(Reset).State(IntroHold).State(Intro).State(WeaponZoomIn).State(Lightning)
        .GoFromAnywhere(Lightning, When.True(Accusation))
        .Go(Lightning, Reset, When.False(Accusation))
        .Go(Reset, IntroHold, When.True(SuggestionIntroHold))
        .Go(IntroHold, Reset, When.False(SuggestionIntroHold))
        .Go(IntroHold, Intro, When.True(SuggestionIntro))
        .Go(Intro, Reset, When.False(SuggestionIntro))
        .Go(Intro, WeaponZoomIn, When.True(SuggestionWeaponZoomIn), When.Finished)
        .Go(WeaponZoomIn, Reset, When.False(SuggestionWeaponZoomIn));
}
