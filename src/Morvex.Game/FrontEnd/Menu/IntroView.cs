namespace Qor.Morvex.UI;

/// <summary>The title alone, with the way into the menus.</summary>
public static class IntroView
{
    public static Widget Build(FrontEndController frontEnd) => Group(
        Shield(),
        Column(TitleView.Build(), MainButton(Terms.IntroPlay, frontEnd.OnPlayButtonPressed)).Gap(32f).Wide(400f)).Named("IntroScreen").Hidden();
}
