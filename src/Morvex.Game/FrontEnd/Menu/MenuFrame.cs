namespace Qor.Morvex.UI;

/// <summary>The parameters of the animator that the screens of a solo game's set-up share.</summary>
public static class MenuFrame
{
    /// <summary>True while the opponent screen is up in place of the character screen.</summary>
    public const string CharSelected = "charSelected";
    public const string StartButtonShow = "StartButtonShow";

    public static void SetCharacterChosen(this Animator frame, bool isChosen)
    {
        frame.SetBool(CharSelected, isChosen);
        frame.SetBool(StartButtonShow, isChosen);
    }
}
