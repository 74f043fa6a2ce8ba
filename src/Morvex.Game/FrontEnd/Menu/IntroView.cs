namespace Qor.Morvex.UI;

/// <summary>The title alone, with the way into the menus. Nothing lies behind it, so going back from here leaves the program.</summary>
public static class IntroView
{
    public static Widget Build(FrontEndController frontEnd) => Group(
            Shield(),
            Column(TitleView.Build(), MainButton(Terms.IntroPlay, frontEnd.OnPlayButtonPressed)).Gap(32f).Wide(400f),
            MenuPieces.ExitButton(frontEnd.OnAndroidBackButtonPressed))
        .Named("IntroScreen").Hidden();
}
