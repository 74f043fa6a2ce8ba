namespace Morvex.Playtest;

/// <summary>What the players of a game are in the middle of.</summary>
internal static class RunningActions
{
    public static IEnumerable<Action> Of(GameController game) =>
        Enumerable.Range(0, game.Players.NumPlayers).SelectMany(seat => game.Players.GetPlayerByIndex(seat).ActiveActions);

    /// <summary>The offers that are being played or waited for, as the kind of step, its player and its state, one a line.</summary>
    public static string Steps(GameController game) => string.Join('\n', Of(game)
        .Where(action => action is not IdleAction && action.State is not (Action.ActionState.Undefined or Action.ActionState.Canceled
            or Action.ActionState.Stopped))
        .Select(action => $"{action.Type} {RuleState.Plain(action.PlayerId)} {action.State}"));

    /// <summary>For the report of a stall.</summary>
    public static string Describe(GameController game) => string.Join(", ", Of(game)
        .Where(action => action is not IdleAction)
        .Select(action => $"{action.GetType().Name} of {action.PlayerId} {action.State}"));
}
