namespace Qor.Morvex.UI;

/// <summary>Gives the image on its object the blueprint that a companion shows where a board would be.</summary>
public sealed class AppCompanionBoard : Component
{
    protected override void OnCreate()
    {
        if (MainController.GameSettings.IsCompanionApp)
        {
            Object.Require<Image>().Sprite = Resources.LoadSprite("Blueprint1");
        }
    }
}
