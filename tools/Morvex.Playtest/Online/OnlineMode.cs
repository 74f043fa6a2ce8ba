namespace Morvex.Playtest;

/// <summary>The ways in which people meet for a game.</summary>
public enum OnlineMode
{
    Public,
    Private,
    Couch,
}
