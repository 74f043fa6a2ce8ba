/*
 * Offers calls that push, pop, show and hide a one-line text at a chosen place. All four have
 * empty bodies, so none keeps its text or changes the screen, in whatever order they come.
 */
namespace Qor.Morvex.UI;

/// <summary>The one-line notice, with a stack of templated texts.</summary>
public sealed class InfoPopUpOneLiner : Component
{
    public enum Location
    {
        Top,
        Middle,
        Bottom,
    }

    public enum AppearAnimationType
    {
        Appear,
        MoveInFromLeft,
    }

    public enum DisappearAnimationType
    {
        Disappear,
    }

    public void Push(AppearAnimationType animation, string text, Location location) { }

    public void Pop(DisappearAnimationType animation) { }

    public void Show(AppearAnimationType animation, string text, Location location) { }

    public void Hide(DisappearAnimationType animation) { }
}
