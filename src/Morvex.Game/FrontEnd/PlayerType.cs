namespace Qor.Morvex;

/// <summary>Who takes a seat, as the front end offers it. The kinds after <see cref="AI_HARD"/> are test profiles.</summary>
public enum PlayerType
{
    HUMAN,
    AI_EASY,
    AI_MEDIUM,
    AI_HARD,
    AI_CUSTOM,
    AI_KNOWN,
    AI_UNKNOWN,
    AI_RANDOM_KNOWN_UNKNOWN,
    AI_KNOWN_IF_ONE_GAP,
    NOT_PLAYING,
}
