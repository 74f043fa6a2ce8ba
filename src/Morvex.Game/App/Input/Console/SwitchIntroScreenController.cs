namespace Qor.Morvex.UI;

/// <summary>A console's title screen, which gives way while both bumpers are held.</summary>
public sealed class SwitchIntroScreenController(MainMenuController mainMenu) : Component
{
    public const string FadeOut = "FadeOut";

    /// <summary>For the end of the fade.</summary>
    public void DisabledIntroScreen()
    {
        Object.Active = false;
        mainMenu.BackToGameSelectPanel();
    }

    protected override void OnFrame()
    {
        if (Controls.IsHeld(Key.PadLeftShoulder) && Controls.IsHeld(Key.PadRightShoulder))
        {
            MainController.SFX?.PlaySFX(Sounds.Choose);
            Object.Require<Animator>().SetTrigger(FadeOut);
        }
    }
}
