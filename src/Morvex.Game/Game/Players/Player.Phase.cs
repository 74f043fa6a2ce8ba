/*
 * Takes a player through each phase as a state machine. A phase start sets GetAvailableActions,
 * Update turns the offers into running actions, and one of them requests itself through
 * RequestAction. The verdict comes back through NotifyActionRequestResult; a granted action runs
 * until it has finished, is reported to the game controller, and the player waits for the next
 * phase. m_ActiveActions lists what has been started, and m_RequestedAction is the one being seen
 * through.
 */
namespace Qor.Morvex;

public partial class Player
{
    /// <summary>In place of a phase number: start the running phase over for this player.</summary>
    public const int RestartPhase = -1;

    /// <summary>
    /// Keeps its last value after the phase ends, so it means something only together with State.
    /// </summary>
    private Action? m_RequestedAction;

    /// <summary>
    /// RestartPhase takes the current number and passes by AcceptsPhase, which would turn down an
    /// equal number for a waiting player. The actions themselves start in a later Update.
    /// </summary>
    public void NotifyNextPhaseStarted(int nextPhase)
    {
        if (nextPhase == RestartPhase)
        {
            Log.Info("NotifyNextPhaseStarted(-1)");
            nextPhase = m_PlayersPhase;
        }
        else if (!AcceptsPhase(nextPhase))
        {
            return;
        }

        m_PlayersPhase = nextPhase;
        OnNextPhaseStarted(nextPhase);
        ChangeState(PlayerState.GetAvailableActions);
    }

    /// <summary>Joins a game that has reached the given phase; the player takes part from the next one.</summary>
    public void NotifyContinueOnPhase(int phase)
    {
        m_PlayersPhase = phase;
        ChangeState(PlayerState.WaitForNextPhase);
    }

    /// <summary>Stops every action wherever it has got to, and waits for the phase after this one.</summary>
    public void AbandonPhase(int phase)
    {
        m_ActiveActions.ForEach(action => action.Stop());
        m_ActiveActions.Clear();
        NotifyContinueOnPhase(phase);
    }

    public void Update()
    {
        OnPreUpdate();
        // Goes by index because foreach would throw if an action's update changed the list.
        for (var i = 0; i < m_ActiveActions.Count; i++)
        {
            m_ActiveActions[i].Update();
        }

        // Makes at most one step per call: a finished action sets ActionPerformed in one update
        // and is reported to the controller in the next.
        switch (State)
        {
            // Waits until the actions of the previous phase have left the list, since a cancelled
            // action stays there until it has finished.
            case PlayerState.GetAvailableActions when m_ActiveActions.Count == 0:
                StartActions();
                break;
            case PlayerState.PerformingAction when m_RequestedAction is { IsFinished: true } action:
                ChangeState(action.IsPerformed ? PlayerState.ActionPerformed : PlayerState.ActionFailedToPerform);
                break;
            case PlayerState.ActionPerformed when m_RequestedAction is { } action:
                GameController.Current.OnActionPerformed(PlayerId, action.ActionId);
                ChangeState(PlayerState.WaitForNextPhase);
                break;
        }

        // Comes after the switch, which has by then read the outcome of a finished request. The
        // action can leave the list in that same update, because m_RequestedAction still holds it
        // for the report.
        StopFinishedActions();
        OnPostUpdate();
    }

    /// <summary>
    /// Only one request can be open: the first to be taken moves the state on, and a second action
    /// then gets false. A negative id also gives false, but an id of no active action throws.
    /// </summary>
    bool IPlayerActionInterface.RequestAction(int actionId, object? data)
    {
        if (State != PlayerState.WaitForAnyActionToRequestItself || actionId < 0)
        {
            return false;
        }

        var action = GetActionById(actionId) ?? throw new ArgumentException($"[PlayerBase] Invalid action id {actionId} to RequestAction!");
        // The verdict has to arrive after this call returns, because NotifyActionRequestResult
        // takes it only in the state that is set below.
        if (!GameController.Current.RequestAction(PlayerId, actionId, data))
        {
            return false;
        }

        m_RequestedAction = action;
        ChangeState(PlayerState.WaitForActionRequestResult);
        return true;
    }

    public void NotifyActionRequestResult(int actionId, bool accepted, object? move)
    {
        if (State != PlayerState.WaitForActionRequestResult || m_RequestedAction is not { } requested)
        {
            Log.Error($"[Player] Player {PlayerId} received action request result, but no valid action is requested.");
        }
        else if (!m_ActiveActions.Contains(requested))
        {
            Log.Error($"[Player] ({(accepted ? "Accepted" : "Denied")}) Player {PlayerId} received action request result "
                + $"[{(accepted ? "success" : "failure")}], but an action with id [{requested.ActionId}] "
                + "has already stopped or was never active.");
        }
        else if (accepted)
        {
            OnActionRequestAccepted(requested);
            // Set before the grant, so that whatever the action does in response already finds the
            // player in PerformingAction.
            ChangeState(PlayerState.PerformingAction);
            requested.ActionRequestGranted(move);
            // RequestCancel must not change the list during this loop, or the enumeration throws.
            // Cancelled actions leave through StopFinishedActions once they have finished.
            foreach (var other in m_ActiveActions.Where(action => action != requested))
            {
                other.RequestCancel();
            }
        }
        else
        {
            OnActionRequestDenied(requested);
            ChangeState(PlayerState.WaitForNextPhase);
            requested.ActionRequestDenied(move);
            requested.RequestCancel();
        }
    }

    /// <summary>The offer with the longest time limit is the one that the countdown shows.</summary>
    private static void StartPhaseTimer(ActionDesc[] offers)
    {
        // Offers with limits of 20 and 45 leave the second here, and on equal limits the earlier
        // offer stays. Without any limit above 0 the timer event goes out with Idle.
        var (timed, longest) = (ActionType.Idle, 0);
        foreach (var offer in offers)
        {
            if (ActionTimer.m_TimesforPhases.TryGetValue(offer.actionType, out var limit) && limit > longest)
            {
                (timed, longest) = (offer.actionType, limit);
                // Written only when a limit is found, so a phase without one keeps the previous
                // kind.
                MainController.GameSettings.CurrentActionType = timed;
            }
        }

        // The reveal screen starts its own timer, once the card is on show.
        if (timed != ActionType.RevealSuggestedCard)
        {
            ActionTimer.SendActivateTimerEvent(ActionTimer.ActionPhaseName.None, timed);
        }
    }

    /// <summary>
    /// For a waiting player in phase 4, 5 is accepted, 7 is logged as a gap and still accepted, and
    /// 4 and 3 are refused. A player in another state is logged as not waiting, and the number is
    /// accepted whatever it is.
    /// </summary>
    private bool AcceptsPhase(int nextPhase)
    {
        var prefix = $"[Player {PlayerId}] Received";
        if (nextPhase < m_PlayersPhase)
        {
            Log.Error($"{prefix} invalid next phase started call. Next phase [{nextPhase}] is lower current [{m_PlayersPhase}]!");
        }
        else if (nextPhase == m_PlayersPhase)
        {
            Log.Info($"{prefix} same phase started call. Next phase [{nextPhase}] is same as current [{m_PlayersPhase}]! Request ignored.");
        }
        else if (nextPhase > m_PlayersPhase + 1)
        {
            Log.Error($"{prefix} a next phase started but  player missed a previous phase! "
                + $"Next phase [{nextPhase}] but current is [{m_PlayersPhase}]!");
        }

        if (State != PlayerState.WaitForNextPhase)
        {
            Log.Error($"{prefix} a next phase started but  player is not waiting for next phase [{nextPhase}]!");
            return true;
        }

        return nextPhase > m_PlayersPhase;
    }

    /// <summary>
    /// An action may request itself inside Start, so the state can already have moved on when the
    /// remaining offers are started and OnActionsStarted runs.
    /// </summary>
    private void StartActions()
    {
        var offers = GameController.Current.GetAvailableActions(PlayerId);

        // The state comes first and an action is listed before it starts, because it may request itself at once.
        ChangeState(PlayerState.WaitForAnyActionToRequestItself);
        foreach (var offer in offers)
        {
            if (CreateAction(offer.actionType) is not { } action)
            {
                Log.Error($"[Player {PlayerId}] cannot start action of type [{offer.actionType}]. Action Type is unkown!");
                continue;
            }

            action.Type = offer.actionType;
            m_ActiveActions.Add(action);
            action.Start(this, offer.actionId, offer.actionData);
        }

        OnActionsStarted(offers);
        StartPhaseTimer(offers);
    }

    private void StopFinishedActions()
    {
        for (var i = 0; i < m_ActiveActions.Count; i++)
        {
            // A granted action is kept until its outcome has been read.
            var action = m_ActiveActions[i];
            if (action.IsFinished && !(State == PlayerState.PerformingAction && action == m_RequestedAction))
            {
                // Taken out before Stop, so that code run by Stop no longer finds it among the
                // active actions. Stepping i back keeps the action that moves into this place from
                // being skipped.
                m_ActiveActions.RemoveAt(i--);
                action.Stop();
            }
        }
    }
}
