namespace Qor.Morvex;

/// <summary>Lets a control or a clip's event ask for an effect.</summary>
public static class PlaySoundEffect
{
    public static void PlaySFX(string effectName) => MainController.SFX?.PlaySFX(effectName);

    public static void StopSFX(string effectName) => MainController.SFX?.StopSFX(effectName);

    public static void FadeSFX(string effectName) => MainController.SFX?.FadeSFX(effectName);
}
