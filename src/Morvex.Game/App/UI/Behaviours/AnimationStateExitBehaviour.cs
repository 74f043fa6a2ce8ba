namespace Qor.Morvex;

/// <summary>Exit hooks for animator states.</summary>
public static class AnimationStateExitBehaviour
{
    /// <summary>Sends an event, with no payload, whenever the state is left.</summary>
    public static Callback Sending(string eventName) => () => MainController.EventManager.SendEvent(eventName);
}
