/*
 * A click activates the panel and starts its fade-in, handing over TooltipShowing as the callback;
 * that starts a routine which waits the given seconds and fades the panel out. Other code has to
 * enable the button through ToggleInteractable, since OnCreate turns it off.
 */
namespace Qor.Morvex.UI;

/// <summary>Shows a panel for a while when the button on its object is pressed. The button starts switched off.</summary>
public sealed class TooltipUI(UIFadeImage panel, float seconds) : Component
{
    public bool IsShowing => panel.Object.IsActiveInTree;

    private Button Button => Object.Require<Button>();

    public void ToggleInteractable(bool isInteractable)
    {
        Button.Interactable = isInteractable;
        // An object without an image is allowed; only the button is required.
        Object.Get<Image>()?.CatchesPointer = isInteractable;
    }

    public void ClickTooltipButton() => ShowTooltip();

    public void ShowTooltip()
    {
        panel.Object.Active = true;
        panel.FadeIn(TooltipShowing);
    }

    public void TooltipShowing() => StartRoutine(WaitForTooltip());

    public void HideTooltip() => panel.FadeOut();

    protected override void OnCreate()
    {
        Button.Clicked += ShowTooltip;
        ToggleInteractable(false);
    }

    private IEnumerable<Wait> WaitForTooltip()
    {
        yield return Wait.Seconds(seconds);
        HideTooltip();
    }
}
