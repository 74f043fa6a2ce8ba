namespace Qor.Core;

/// <summary>Listeners that last as long as a component, hidden or not, and need no unregistering.</summary>
public static class Listening
{
    public static void Listen(this Component owner, string name, Action<object?> listener)
    {
        EventManager.Instance.RegisterListener(name, Hear);
        owner.Destroyed += () => EventManager.Instance.UnregisterListener(name, Hear);

        void Hear(object? payload)
        {
            if (!owner.IsDestroyed)
            {
                listener(payload);
            }
        }
    }

    /// <summary>For an event whose payload does not matter.</summary>
    public static void Listen(this Component owner, string name, Callback listener) => owner.Listen(name, _ => listener());

    /// <summary>Hears only the sends whose payload is a <typeparamref name="T"/>.</summary>
    public static void Listen<T>(this Component owner, string name, Action<T> listener) => owner.Listen(name, payload =>
    {
        if (payload is T value)
        {
            listener(value);
        }
    });
}
