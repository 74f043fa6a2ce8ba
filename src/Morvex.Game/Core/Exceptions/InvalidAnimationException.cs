namespace Qor;

/// <summary>An animation, or one of its events, is missing.</summary>
public sealed class InvalidAnimationException(string? message = null, Exception? inner = null) : Exception(message, inner);
