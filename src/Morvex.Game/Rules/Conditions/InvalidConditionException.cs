namespace Qor.Morvex;

/// <summary>A condition was asked a kind of question that it was not built for.</summary>
public sealed class InvalidConditionException(string? message = null, Exception? inner = null) : Exception(message, inner);
