namespace Qor.Morvex.AI;

/// <summary>Stages a computer player's move for the people watching. The player has chosen and requested it already.</summary>
public abstract class AIAction : Action
{
    /// <summary>Null when the move is that of a person at another device.</summary>
    public AIPlayer? AIPlayer { get; private set; }

    public void SetAIPlayer(AIPlayer aiPlayer) => AIPlayer = aiPlayer;

    /// <summary>Among strangers, a computer player hesitates as a person would. Devices may differ in how long.</summary>
    protected float Hesitation() =>
        AIPlayer is not null && Settings is { IsOnlineMultiplayerGame: true, IsPrivateGame: false } ? Chance.Range(1f, 4f) : 0;

    /// <summary>Sets how fast game time runs, unless the player has paused it.</summary>
    protected static void SetPace(float timeScale)
    {
        if (Clock.Scale > 0)
        {
            Clock.Scale = timeScale;
        }
    }
}
