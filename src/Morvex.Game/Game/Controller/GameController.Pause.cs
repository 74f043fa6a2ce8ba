namespace Qor.Morvex;

// The rules wait while anything that the player must see through is up: the hint tab, a hint card, a lesson. Each of them
// holds the rules for itself, so that one that goes away cannot let the game run on under another, nor leave it held when
// something else put it away.
public sealed partial class GameController
{
    private readonly HashSet<object> m_EngineHolders = [];

    /// <summary>Whether anything holds the rules.</summary>
    public bool IsEngineHeld => m_EngineHolders.Count > 0;

    /// <summary>What holds the rules, by name, for whoever must tell why a game stands still.</summary>
    public IEnumerable<string> EngineHolders => m_EngineHolders.Select(holder => holder.GetType().Name);

    /// <summary>
    /// Holds the rules for <paramref name="holder"/>, or lets go of them. Other people are waiting in an online game, so there
    /// only force holds them.
    /// </summary>
    public void PauseEngine(object holder, bool pause, bool force = false)
    {
        if (pause && (force || !Settings.IsOnlineMultiplayerGame))
        {
            m_EngineHolders.Add(holder);
        }
        else
        {
            m_EngineHolders.Remove(holder);
        }
    }
}
