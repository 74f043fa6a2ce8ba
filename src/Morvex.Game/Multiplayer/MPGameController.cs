namespace Qor.Morvex.Multiplayer;

/// <summary>A lockstep by ticks, whose turn moves on once every player has been heard from. No game mode starts it.</summary>
public sealed class MPGameController : Component
{
    // For each player, the tick heard in this turn.
    private int?[] m_Ticks = [];

    /// <summary>-1 until the game is started.</summary>
    public int CurrentTurn { get; private set; } = -1;

    public void StartGame(int playerCount) => (CurrentTurn, m_Ticks) = (0, new int?[playerCount]);

    public void MsgReceived(int playerIndex, int tick) => m_Ticks[playerIndex] = tick;

    protected override void OnFrame()
    {
        if (CurrentTurn >= 0 && Array.TrueForAll(m_Ticks, tick => tick is not null))
        {
            CurrentTurn++;
            Array.Clear(m_Ticks);
        }
    }
}
