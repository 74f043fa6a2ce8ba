namespace Qor.Morvex.UI;

/// <summary>The picture that covers the screen while scenes load.</summary>
public sealed class MainGameLoadingIndicator(UIFadeImage fade) : Component
{
    public bool IsRunning => fade.IsRunning;

    public void Show(bool immediate)
    {
        if (immediate)
        {
            fade.FadeIn(0f);
        }
        else
        {
            fade.FadeIn();
        }
    }

    public void Hide() => fade.FadeOut();
}
