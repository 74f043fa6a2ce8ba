using Qor.Morvex;

namespace Qor.UI;

/// <summary>Makes the button on its object send an event, with this component as the payload.</summary>
public sealed class UIButtonEvent(string eventName) : Component
{
    public void OnButtonClicked() => MainController.EventManager.SendEvent(eventName, this);

    public void Stop() => Object.Get<Button>()?.Clicked -= OnButtonClicked;

    /// <summary>For a hint card's button in the landscape layout, where the card completes itself and a press has nothing to add.</summary>
    public static void LandscapeAutoCompleteHintCard() { }

    protected override void OnCreate() => Object.Get<Button>()?.Clicked += OnButtonClicked;
}
