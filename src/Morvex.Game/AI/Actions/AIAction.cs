namespace Qor.Morvex.AI;

/// <summary>Stages a computer player's move for the people watching. The player has chosen and requested it already.</summary>
public abstract class AIAction : Action
{
    /// <summary>Null when the move is that of a person at another device.</summary>
    public AIPlayer? AIPlayer { get; private set; }

    public void SetAIPlayer(AIPlayer aiPlayer) => AIPlayer = aiPlayer;

    /// <summary>Among strangers, a computer player hesitates as a person would.</summary>
    protected float Hesitation() =>
        AIPlayer is not null && Settings is { IsOnlineMultiplayerGame: true, IsPrivateGame: false } ? SharedDelay(1f, 4f) : 0;

    /// <summary>
    /// A random time that is the same on every device, and takes no draw from the game's generators. Were each device to draw its own,
    /// one could fall so far behind in a turn that the others gave its player up before that player's countdown had ended.
    /// </summary>
    protected static float SharedDelay(float shortest, float longest) =>
        float.Lerp(shortest, longest, new Random(Settings.Seed ^ Game.GameData.GetAsInt(GameKeys.Phase)).NextSingle());

    /// <summary>Sets how fast game time runs, unless the player has paused it.</summary>
    protected static void SetPace(float timeScale)
    {
        if (Clock.Scale > 0)
        {
            Clock.Scale = timeScale;
        }
    }
}
