namespace Qor;

/// <summary>Rule data or scene data contradicts itself.</summary>
public sealed class InvalidScriptException(string? message = null, Exception? inner = null) : Exception(message, inner);
