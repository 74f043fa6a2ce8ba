namespace Qor;

/// <summary>A scene lacks an object or a component that it needs.</summary>
public sealed class InvalidGameObjectException(string? message = null, Exception? inner = null) : Exception(message, inner);
