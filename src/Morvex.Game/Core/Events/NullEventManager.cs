namespace Qor.Core;

/// <summary>Stands in while there is no bus, so that no caller tests for one.</summary>
public sealed class NullEventManager : IEventManager
{
    public void RegisterListener(string name, Action<object?> listener) { }

    public void UnregisterListener(string name, Action<object?> listener) { }

    public void SendEvent(string name, object? payload = null) { }
}
