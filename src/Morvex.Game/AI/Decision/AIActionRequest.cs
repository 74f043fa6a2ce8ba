namespace Qor.Morvex.AI;

/// <summary>The offer that an AI has chosen, and its move.</summary>
public readonly record struct AIActionRequest(int ActionId, object? Move);
