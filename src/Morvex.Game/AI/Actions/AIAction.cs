namespace Qor.Morvex.AI;

/// <summary>Stages a computer player's move for the people watching. The player has chosen and requested it already.</summary>
public abstract class AIAction : Action
{
    public AIPlayer? AIPlayer { get; private set; }

    public void SetAIPlayer(AIPlayer aiPlayer) => AIPlayer = aiPlayer;

    /// <summary>Among strangers, a computer player hesitates as a person would. Devices may differ in how long.</summary>
    protected static float Hesitation() => Settings is { IsOnlineMultiplayerGame: true, IsPrivateGame: false } ? Chance.Range(1f, 4f) : 0;

    /// <summary>Sets how fast game time runs, unless the player has paused it.</summary>
    protected static void SetPace(float timeScale)
    {
        if (Clock.Scale > 0)
        {
            Clock.Scale = timeScale;
        }
    }
}
