/*
 * Builds each condition once for all the nodes that use it, which works because conditions keep no
 * state and get the game data with each call.
 */
namespace Qor.Morvex.Rules;

/// <summary>The conditions that many nodes share.</summary>
public static class DefaultCondition
{
    public static ICondition IsCurrentPlayer { get; } = new IsPlayerCondition(GameKeys.CurrentPlayerId);

    public static ICondition IsPlayerMovementBlocked { get; } = new IsPlayerMovementBlockedCondition();

    public static ICondition CanSuggestInCurrentRoom { get; } = new IsInitialSuggestionAllowedCondition();

    public static ICondition IsBoosterAccuseAllowed { get; } = new IsBoosterAccuseAllowedCondition();
}
