namespace Qor.Morvex.UI;

/// <summary>The curtain that falls before a change of scene and rises after it.</summary>
public sealed class SimpleSceneTransition(UIFadeImage fade) : Component
{
    public bool IsRunning => fade.IsRunning;

    public void FadeIn(float seconds) => fade.FadeIn(seconds);

    public void FadeIn(float seconds, Colour colour) => fade.FadeIn(seconds, colour);

    public void FadeOut(float seconds) => fade.FadeOut(seconds);
}
