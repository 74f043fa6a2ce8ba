namespace Qor.Morvex;

/// <summary>The rule tree was put together wrongly.</summary>
public sealed class InvalidRuleException(string? message = null, Exception? inner = null) : Exception(message, inner);
