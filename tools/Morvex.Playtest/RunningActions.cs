namespace Morvex.Playtest;

/// <summary>What the players of a game are in the middle of.</summary>
internal static class RunningActions
{
    public static IEnumerable<Action> Of(GameController game) =>
        Enumerable.Range(0, game.Players.NumPlayers).SelectMany(seat => game.Players.GetPlayerByIndex(seat).ActiveActions);

    /// <summary>For the report of a stall.</summary>
    public static string Describe(GameController game) => string.Join(", ", Of(game)
        .Where(action => action is not IdleAction)
        .Select(action => $"{action.GetType().Name} of {action.PlayerId} {action.State}"));
}
