namespace Qor.Core;

/// <summary>Named events with one payload each, delivered at once in the order of registration.</summary>
public interface IEventManager
{
    void RegisterListener(Enum name, Action<object?> listener) => RegisterListener(name.ToString(), listener);

    void RegisterListener(string name, Action<object?> listener);

    /// <summary>Removes every registration of the same method on the same object.</summary>
    void UnregisterListener(string name, Action<object?> listener);

    void UnregisterListener(Enum name, Action<object?> listener) => UnregisterListener(name.ToString(), listener);

    /// <summary>Calls the listeners registered when the call began. An exception in one ends the delivery and reaches the sender.</summary>
    void SendEvent(string name, object? payload = null);

    /// <summary>A place to list leaked listeners while debugging; the scene loader calls it after each unload.</summary>
    void LogActiveEventListeners() { }
}
