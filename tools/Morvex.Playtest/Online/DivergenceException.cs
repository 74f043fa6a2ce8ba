namespace Morvex.Playtest;

/// <summary>The devices of an online game no longer play the same game.</summary>
public sealed class DivergenceException(string message) : Exception(message);
