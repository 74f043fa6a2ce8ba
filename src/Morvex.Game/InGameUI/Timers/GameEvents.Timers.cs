namespace Qor.Morvex;

public static partial class GameEvents
{
    /// <summary>With the <see cref="ActionType"/> of the timed step.</summary>
    public const string ActionTimerBegin = "ActionTimerBegin";

    /// <summary>With an <see cref="ActionType"/>, or with the id of a player who has finished looking at a revealed card.</summary>
    public const string ActionTimerEnd = "ActionTimerEnd";

    public const string ActionTimerRanOut = "ActionTimerRanOut";
}
