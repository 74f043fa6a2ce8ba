namespace Qor.Morvex;

// A phase: every player requests one of its offers, one request wins, the rules apply it and its action plays it out.
public partial class GameController
{
    public const int IdleActionId = 0;

    // In seat order, which breaks ties.
    private readonly OrderedDictionary<int, PlayerState> m_PlayerState = [];
    private PlayerState? m_CurrentPlayerPerformingAction;
    private int? m_CouchAwaitedPlayerId;

    /// <summary>Tells an observer of each move, with its player, once it has been played out.</summary>
    public event Action<int, object?>? MovePerformed;

    /// <summary>The unscaled time at which the running phase began, or last got its full time again.</summary>
    public float PhaseStartTime { get; private set; }

    /// <summary>What the player may do now. Never empty: a player with nothing to do is offered idling.</summary>
    public ActionDesc[] GetAvailableActions(int playerId)
    {
        List<ActionDesc> offers = [];
        RuleTree.GetAvailableActions(offers, playerId);
        return offers.Count > 0 ? [.. offers] : [new ActionDesc(ActionType.Idle, IdleActionId, null)];
    }

    /// <summary>Places the player's one request of this phase. An illegal move is refused and does not use the request up.</summary>
    public bool RequestAction(int playerId, int actionId, object? move)
    {
        var player = m_PlayerState[playerId];
        if (player.IsActionRequested)
        {
            Log.Info($"Action is already requested: {playerId} {actionId}");
            return false;
        }

        if (actionId == IdleActionId)
        {
            player.SetRequestedAction(IdleActionId, null);
            return true;
        }

        if (!RuleTree.IsActionMoveLegal(new(playerId, actionId, move)))
        {
            Log.Error($"[GameController] Player {playerId} failed to request action with id {actionId}.");
            return false;
        }

        SendAndRecord(player, actionId, move);
        return true;
    }

    public void OnActionPerformed(int playerId, int actionId) => m_PlayerState[playerId].MarkActionPerformed();

    public bool WaitingForPlayer(int playerId) => !m_PlayerState[playerId].IsActionRequested;

    /// <summary>Shows or hides the notice that the other devices have yet to arrive.</summary>
    public void WaitingForPlayers(bool isWaiting)
    {
        var infoBar = MainController.UI.FindUI<InfoPopUpOneLiner>();
        if (isWaiting)
        {
            infoBar?.Show(
                InfoPopUpOneLiner.AppearAnimationType.MoveInFromLeft,
                UITextParser.TemplateOf(Terms.WaitingForPlayers),
                InfoPopUpOneLiner.Location.Bottom);
            Send(GameEvents.UITextParserUpdatedString);
        }
        else
        {
            infoBar?.Hide(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
        }
    }

    private void StartNextPhase()
    {
        var phase = GameData.Increment(GameKeys.Phase, 1);
        if (CurrentPlayerId == GameData.GetAsInt(GameKeys.WinningPlayer))
        {
            Log.Info($"[GameController] Player {CurrentPlayerId} has won the game!");
            ChangeState(PhaseState.EndOfGamePlayerWon);
            return;
        }

        foreach (var player in m_PlayerState.Values)
        {
            player.Reset();
        }

        BroadcastNextPhaseStarted(phase);
        RestartPhaseTimeout();
        ChangeState(PhaseState.WaitForPlayersToRequestAction);
    }

    private void WaitForPlayersToRequestAction()
    {
        var (missing, lastMissingId) = (0, -1);
        foreach (var player in m_PlayerState.Values)
        {
            if (!player.IsActionRequested)
            {
                (missing, lastMissingId) = (missing + 1, player.PlayerId);
                BeginQuitGracePeriod(player.PlayerId);
            }
        }

        if (missing <= 1 && Settings.IsCouchHost())
        {
            ShowCouchWaitingFor(missing == 1 ? lastMissingId : null);
        }

        if (missing == 0)
        {
            ChangeState(PhaseState.SelectActionToPerform);
        }
        else
        {
            UpdatePhaseTimeout();
        }
    }

    /// <summary>On the shared screen of a couch game, marks the one player whom everybody is waiting for.</summary>
    private void ShowCouchWaitingFor(int? playerId)
    {
        if (playerId != m_CouchAwaitedPlayerId && (playerId ?? m_CouchAwaitedPlayerId) is { } marked)
        {
            MainController.UI.FindUI<SecondaryPlayerHUDController>()?.ShowPlayerWaiting(marked, playerId is not null);
            m_CouchAwaitedPlayerId = playerId;
        }
    }

    private void SelectActionToPerform()
    {
        var winner = FindWinningRequest();
        var move = winner is null ? null : (RuleTree.GetAvailableActionById(winner.ActionNodeIdToPerform, winner.PlayerId) as ActionBaseNode)
            ?.ActionTypeId;
        if (winner is not null && !RuleTree.ApplyAction(winner.Request))
        {
            // The other requests compete again in the next frame.
            Log.Error("ApplyAction failed");
            winner.InvalidateRequestedAction();
            return;
        }

        m_CurrentPlayerPerformingAction = winner;
        IsAtTurnStart &= move is null or ActionType.StartTurn or ActionType.Sync;
        ChangeState(winner is null ? PhaseState.EndOfPhase : PhaseState.WaitForPlayerToPerformAction);
        foreach (var player in m_PlayerState.Values)
        {
            NotifyActionResponseToPlayer(player.PlayerId, player.ActionNodeIdToPerform, player == winner, player.MoveForRequestedAction);
        }
    }

    /// <summary>The request of highest priority among those that the rules still offer; the earliest seat wins a tie.</summary>
    private PlayerState? FindWinningRequest() => m_PlayerState.Values
        .Where(player => player.ActionNodeIdToPerform > IdleActionId)
        .Select(player => (Player: player, Node: RuleTree.GetAvailableActionById(player.ActionNodeIdToPerform, player.PlayerId)))
        .Where(request => request.Node is not null)
        .OrderByDescending(request => request.Node?.GetPriority())
        .FirstOrDefault().Player;

    private void WaitForPlayerToPerformAction()
    {
        if (m_CurrentPlayerPerformingAction is { IsActionPerformed: true } winner)
        {
            MovePerformed?.Invoke(winner.PlayerId, winner.MoveForRequestedAction);
            RuleTree.OnPlayerPerformedAction(winner.ActionNodeIdToPerform, winner.PlayerId);
            ChangeState(PhaseState.EndOfPhase);
        }
        else
        {
            UpdatePhaseTimeout();
        }
    }

    private void NotifyActionResponseToPlayer(int receiverPlayerId, int actionId, bool accepted, object? move) =>
        Players.NotifyActionRequestResult(receiverPlayerId, actionId, accepted, move);

    private void BroadcastNextPhaseStarted(int phase) => Players.NotifyNextPhaseStarted(phase);

    private void BroadcastContinueOnPhase(int phase) => Players.NotifyContinueOnPhase(phase);
}
