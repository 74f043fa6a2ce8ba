namespace Qor.Morvex.Rules;

/// <summary>When a <see cref="RetryNode"/> starts its child over.</summary>
public readonly record struct RetryNodeConfig(bool IsRetryOnCancel);
