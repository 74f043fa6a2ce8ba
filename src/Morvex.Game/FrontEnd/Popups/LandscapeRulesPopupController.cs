/*
 * Shows one page, chosen by a tab and a page within it, together with the matching tab highlight
 * and pip. The three lists must be filled in order before OnCreate, which indexes them to show the
 * first page.
 */
namespace Qor.Morvex.UI;

/// <summary>The rules: a tab for the game itself and one for playing with others, each of two pages.</summary>
public sealed class LandscapeRulesPopupController : Component
{
    private const int PagesInTab = 2;

    private TabState m_TabState;

    public enum TabState
    {
        eTab01,
        eTab02,
    }

    /// <summary>The first tab's pages, then the second's.</summary>
    public List<SceneObject> Pages { get; } = [];

    public List<SceneObject> TabHighlights { get; } = [];

    public List<Image> Pips { get; } = [];

    public bool IsVisible => Object.Active;

    public void SetVisible(bool isVisible)
    {
        if (IsVisible && !isVisible)
        {
            MainController.SFX?.PlaySFX(Sounds.UIBack);
        }

        Object.Active = isVisible;
    }

    public void Tab01Pressed() => ChangeState(TabState.eTab01);

    public void Tab02Pressed() => ChangeState(TabState.eTab02);

    public void ChangeState(TabState tab)
    {
        m_TabState = tab;
        TurnTo(0);
    }

    /// <summary>
    /// With two pages to a tab the arrows can name their page outright; pressing one at its own end
    /// shows the same page again.
    /// </summary>
    public void LeftButtonPressed() => TurnTo(0);

    public void RightButtonPressed() => TurnTo(1);

    public void SetPip01Active() => LightPip(0);

    public void SetPip02Active() => LightPip(1);

    /// <summary>
    /// Goes round TurnTo, which would play a sound on creation.
    /// </summary>
    protected override void OnCreate() => ShowPage(0);

    private static void ShowOnly(List<SceneObject> objects, int shown) => objects.ForEach(each => each.Active = each == objects[shown]);

    private void TurnTo(int page)
    {
        MainController.SFX?.PlaySFX(Sounds.UINeutral);
        ShowPage(page);
    }

    private void ShowPage(int page)
    {
        ShowOnly(TabHighlights, (int)m_TabState);
        // The second page of the second tab is 1 × 2 + 1 = 3, the fourth in the list.
        ShowOnly(Pages, ((int)m_TabState * PagesInTab) + page);
        LightPip(page);
    }

    private void LightPip(int lit) => Pips.ForEach(pip => pip.Colour = pip == Pips[lit] ? Palette.DarkBrass : Palette.AgedPaper);
}
