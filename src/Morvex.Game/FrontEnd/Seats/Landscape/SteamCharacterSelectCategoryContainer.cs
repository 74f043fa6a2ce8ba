/*
 * Holds the title, emblem and grid of a shelf that RosterView has built. AddElement also switches
 * the emblem on, since it is built hidden.
 */
namespace Qor.Morvex.UI;

/// <summary>One pack's shelf in the landscape roster.</summary>
public sealed class SteamCharacterSelectCategoryContainer(Label themeTitle, Image headerImage, Widget gridView)
    : Component, ILandscapeMenuContainer
{
    public Widget GridViewRoot => gridView;

    public void SetTitle(string term) => themeTitle.ShowTerm(term);

    public void AddElement(Image image) => (headerImage.Sprite, headerImage.Object.Active) = (image.Sprite, true);
}
