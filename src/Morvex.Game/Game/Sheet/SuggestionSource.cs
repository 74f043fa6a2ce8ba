namespace Qor.Morvex;

/// <summary>Who put a mark on the dado sheet.</summary>
public enum SuggestionSource
{
    /// <summary>The person, by hand.</summary>
    Player,

    /// <summary>The game, from what it has shown the person.</summary>
    Game,

    /// <summary>A cross that follows from an automatic tick.</summary>
    Inferred,

    /// <summary>A cross that follows from the person's tick.</summary>
    PlayerInferred,
}
