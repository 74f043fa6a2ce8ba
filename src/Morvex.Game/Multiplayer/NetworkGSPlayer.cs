namespace Qor.Morvex;

/// <summary>A person at another device. Each phase that offers them more than idling takes exactly one of their messages.</summary>
public sealed class NetworkGSPlayer(int playerId, int pawnId) : Player(playerId, pawnId)
{
    public GameDatabase GameData => GameController.Current.GameData;

    public override bool IsNetwork => true;

    public override bool HasSpentForThisMove(int boosterId) => MainController.MPMessageQueue?.CameWithHintCard(PlayerId, boosterId) == true;

    public override void OnDebugWindowGUI(List<string> lines)
    {
        lines.Add(" Network Player: ");
        base.OnDebugWindowGUI(lines);
    }

    protected override Action? CreateAction(ActionType actionType)
    {
        if (IsPlayedByHand(actionType))
        {
            return HumanPlayer.CreateLocalAction(actionType);
        }

        NetworkAction? action = actionType switch
        {
            ActionType.RollDice => new NetworkRollDiceAction(),
            ActionType.MovePawn => new NetworkMovePawnAction(),
            ActionType.MovementBlocked => new NetworkMovementBlockedAction(),
            ActionType.InitiateSuggestion => new NetworkInitiateSuggestionAction(),
            ActionType.SelectSuggestion => new NetworkSelectSuggestionAction(),
            ActionType.RespondSuggestion => new NetworkRespondSuggestionAction(),
            ActionType.RevealSuggestedCard => new NetworkRevealSuggestedCardAction(),
            ActionType.InitiateAccusation => new NetworkInitiateAccusationAction(),
            ActionType.SelectAccusationCards => new NetworkSelectAccusationAction(),
            ActionType.RevealAccusation => new NetworkRevealAccusationAction(),
            ActionType.EndTurn => new NetworkEndTurn(),
            ActionType.StartTurn => new NetworkStartTurnAction(),
            ActionType.Sync => new NetworkSyncAction(),
            ActionType.SuperSuggest => new NetworkSuperSuggestionAction(),
            ActionType.CheckSuperSuggest => new NetworkCheckSuperSuggestAction(),
            _ => null,
        };
        action?.SetNetworkPlayer(this);
        return actionType == ActionType.Idle ? new IdleAction() : action;
    }

    protected override void OnActionsStarted(ActionDesc[] actions)
    {
        if (actions.Length == 0)
        {
            throw new ArgumentException("[AIPlayer] OnActionsStarted called without any action!");
        }
    }

    // The seat changes hands only here, where the next move is due and either will never come or is no good.
    // That is the same phase on every device, however early or late each hears of it.
    protected override void OnPostUpdate()
    {
        if (State != PlayerState.WaitForAnyActionToRequestItself || ActiveActions is not [NetworkAction first, ..]
            || MainController.MPMessageQueue is not { } queue)
        {
            return;
        }

        var players = GameController.Current.Players;
        if (queue.PeekMsg(PlayerId) is not null)
        {
            if (!ReplayNextMove(queue))
            {
                Log.Error($"[NetworkGSPlayer] Player {PlayerId} sent a move that the rules do not allow.");
                players.SendNotInGame(PlayerId);
                players.ReplaceByAI(PlayerId);
            }
        }
        else if (queue.HasDeparted(PlayerId) && !GameController.Current.IsQuitPending(PlayerId)
            && !(first.OutlastsItsPlayer && first.RequestAction()))
        {
            players.ReplaceByAI(PlayerId);
        }
    }

    // The switch is for a table that a developer has set up alone. In a room it would fork the game.
    private static bool IsPlayedByHand(ActionType actionType) => Config.IsPureHuman && !MainController.GameSettings.IsOnlineMultiplayerGame
        && actionType is >= ActionType.RollDice and <= ActionType.EndTurn and not ActionType.RespondSuggestion;

    private bool ReplayNextMove(MPMessageQueue queue)
    {
        foreach (var action in ActiveActions.OfType<NetworkAction>())
        {
            if (queue.PollForMsg(PlayerId, action.NodeType) is { } message)
            {
                return action.Replay(message);
            }
        }

        return false;
    }
}
