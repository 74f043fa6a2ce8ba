/*
 * Delivers named events synchronously to listeners kept per name in a dictionary. OnCreate
 * publishes the component as the static instance and OnDestroy clears it; before and after that,
 * Instance yields the null manager, which drops registrations as well as sends. RegisterListener
 * makes a name's entry on first use, UnregisterListener discards it once empty, and SendEvent
 * hands the payload to the entry's Deliver.
 */
namespace Qor.Core;

/// <summary>The application's event bus. Ask <see cref="Instance"/> at each use rather than holding on to it.</summary>
public sealed class EventManager : Component, IEventManager
{
    private static readonly NullEventManager s_NullEventManager = new();
    private static EventManager? s_EventManagerInstance;

    private readonly Dictionary<string, Event> m_EventDictionary = [];

    public static IEventManager Instance => s_EventManagerInstance ?? (IEventManager)s_NullEventManager;

    public void RegisterListener(string name, Action<object?> listener)
    {
        if (!m_EventDictionary.TryGetValue(name, out var listeners))
        {
            m_EventDictionary[name] = listeners = new Event();
        }

        listeners.Add(listener);
    }

    public void UnregisterListener(string name, Action<object?> listener)
    {
        if (m_EventDictionary.TryGetValue(name, out var listeners))
        {
            listeners.Remove(listener);
            if (listeners.RuntimeListenerCount == 0)
            {
                m_EventDictionary.Remove(name);
            }
        }
    }

    public void SendEvent(string name, object? payload = null) => m_EventDictionary.GetValueOrDefault(name)?.Deliver(payload);

    protected override void OnCreate()
    {
        Stage.Keep(Object);
        s_EventManagerInstance = this;
    }

    protected override void OnDestroy() => s_EventManagerInstance = null;

    /// <summary>The listeners of one name. Changes replace the array, so a delivery under way keeps the list that it began with.</summary>
    public sealed class Event
    {
        private Action<object?>[] m_Listeners = [];

        public int RuntimeListenerCount => m_Listeners.Length;

        public string GetRuntimeListenerDebugString(int index) =>
            $"{m_Listeners[index].Target?.GetType().Name}::{m_Listeners[index].Method.Name}";

        internal void Add(Action<object?> listener) => m_Listeners = [.. m_Listeners, listener];

        /// <summary>
        /// Delegates are equal when target and method match, so a capturing lambda has to be kept
        /// by its owner and passed again here; a newly made one matches nothing.
        /// </summary>
        internal void Remove(Action<object?> listener) => m_Listeners = Array.FindAll(m_Listeners, other => other != listener);

        internal void Deliver(object? payload)
        {
            foreach (var listener in m_Listeners)
            {
                // An earlier listener may have destroyed a component that this array still holds.
                // The test sees only a component that is the direct target; a closure has its own
                // object there, which is why Listen checks its owner itself.
                if (listener.Target is not Component { IsDestroyed: true })
                {
                    listener(payload);
                }
            }
        }
    }
}
