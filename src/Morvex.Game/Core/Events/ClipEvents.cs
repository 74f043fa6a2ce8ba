namespace Qor.Core;

/// <summary>Lets an animation speak on the event bus.</summary>
public static class ClipEvents
{
    public static Clip Sending(this Clip clip, float time, string eventName) =>
        clip.At(time, () => EventManager.Instance.SendEvent(eventName));
}
