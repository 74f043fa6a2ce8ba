namespace Morvex.Net;

/// <summary>Which of several fitting rooms a random join takes.</summary>
public enum MatchmakingMode
{
    /// <summary>The oldest.</summary>
    FillRoom = 0,
    RandomMatching = 2,
}
