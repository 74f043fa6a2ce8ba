namespace Morvex.Playtest;

/// <summary>A game did not reach its end.</summary>
public sealed class StallException(string message) : Exception(message);
