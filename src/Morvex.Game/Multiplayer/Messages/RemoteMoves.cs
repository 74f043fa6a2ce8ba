namespace Qor.Morvex.Multiplayer;

/// <summary>
/// Which action replays the move of each node of the online rule tree. A name from a peer is only ever compared with these.
/// </summary>
public static class RemoteMoves
{
    public static string NameOf(Type action) => $"Qor.Morvex.Actions.{action.Name}";

    public static Type? ActionOfNode(int nodeId) => nodeId switch
    {
        1 or 6 or 17 => typeof(NetworkSyncAction),
        2 => typeof(NetworkStartTurnAction),
        4 => typeof(NetworkRollDiceAction),
        5 => typeof(NetworkMovePawnAction),
        7 => typeof(NetworkSelectSuggestionAction),
        8 or 12 => typeof(NetworkRespondSuggestionAction),
        10 or 14 => typeof(NetworkRevealSuggestedCardAction),
        11 => typeof(NetworkCheckSuperSuggestAction),
        15 => typeof(NetworkSuperSuggestionAction),
        20 or 29 => typeof(NetworkInitiateAccusationAction),
        21 or 30 => typeof(NetworkSelectAccusationAction),
        22 or 31 => typeof(NetworkRevealAccusationAction),
        24 or 33 => typeof(NetworkEndTurn),
        28 => typeof(NetworkMovementBlockedAction),
        _ => null,
    };
}
