namespace Qor.Morvex.Actions;

/// <summary>Waits for another device to reach a point that every device must reach before the game goes on.</summary>
public sealed class NetworkSyncAction : NetworkAction
{
    /// <summary>Whether the running game has passed its first such point.</summary>
    public static bool m_AllPlayersReady { get; set; }

    /// <summary>Takes down the notice that players are awaited, the first time in a game.</summary>
    public static void MarkAllPlayersReady()
    {
        if (Settings.IsOnlineMultiplayerGame && !m_AllPlayersReady)
        {
            m_AllPlayersReady = true;
            Game.WaitingForPlayers(false);
        }
    }

    protected override void OnStop() => MarkAllPlayersReady();
}
