namespace Morvex.Playtest;

/// <summary>The game threw, or never did what the player was waiting for.</summary>
public sealed class PlaytestException(string message) : Exception(message);
