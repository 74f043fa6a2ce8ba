namespace Qor.Morvex;

// The moment for which the seat of a player who has quit stands empty. It only delays: the queue says which move the AI makes first.
public sealed partial class GameController
{
    private const float QuitGracePeriod = 1;

    private readonly HashSet<int> m_QuitList = [];

    // For each player, the game time at which the grace period ends.
    private readonly Dictionary<int, float> m_QuitListTimeToQuit = [];

    public void PlayerQuitPending(int playerId)
    {
        Log.Error($"Player being added to quit list - Player {playerId}");
        m_QuitList.Add(playerId);
    }

    /// <summary>Whether the player has quit, and the AI is not to sit down just yet.</summary>
    public bool IsQuitPending(int playerId) =>
        m_QuitList.Contains(playerId) || (m_QuitListTimeToQuit.TryGetValue(playerId, out var end) && Clock.Time <= end);

    private void BeginQuitGracePeriod(int awaitedPlayerId)
    {
        if (m_QuitList.Remove(awaitedPlayerId))
        {
            Log.Error($"Player is in quit list - Player {awaitedPlayerId}");
            m_QuitListTimeToQuit[awaitedPlayerId] = Clock.Time + QuitGracePeriod;
        }
    }

    private void SkipQuitGracePeriod(int playerId)
    {
        if (m_QuitList.Remove(playerId))
        {
            Log.Error($"Player is in quit list in timeout - Player {playerId}");
        }
    }
}
