namespace Qor.Morvex.Actions;

/// <summary>
/// One offer of the rule tree as a player holds it for one phase: it chooses the move, requests it and, if granted, plays it out.
/// The rule tree applies the move; an action never changes the course of the game by itself.
/// </summary>
public abstract partial class Action
{
    private readonly List<(string Name, Action<object?> Listener)> m_Listeners = [];
    private IPlayerActionInterface? m_Owner;

    public enum ActionState
    {
        Undefined,
        WaitForInteraction,
        Requested,
        Performing,
        Performed,
        Canceled,
        Stopped,
    }

    /// <summary>The id of the node that made the offer; 0 for the idle offer.</summary>
    public int ActionId { get; private set; }

    /// <summary>The kind of offer that it answers.</summary>
    public ActionType Type { get; internal set; }

    public ActionState State { get; private set; }

    public int PlayerId => m_Owner?.GetPlayerId() ?? -1;

    public bool IsRunning => State is ActionState.WaitForInteraction or ActionState.Performing;

    public bool IsRequested => State == ActionState.Requested;

    public bool IsPerformed => State == ActionState.Performed;

    public bool IsFinished => State is ActionState.Performed or ActionState.Canceled;

    protected bool IsOnlyOffer => m_Owner?.NumActiveActions == 1;

    public void Start(IPlayerActionInterface owner, int actionId, object? data)
    {
        (m_Owner, ActionId, State) = (owner, actionId, ActionState.WaitForInteraction);
        OnStart(data);
    }

    public void Update()
    {
        if (State == ActionState.WaitForInteraction)
        {
            OnWaitForInteraction();
        }
        else if (State == ActionState.Performing)
        {
            OnUpdate();
            if (IsActionPerformed())
            {
                ActionPerformed();
            }
        }
    }

    /// <summary>Asks for this offer with the given move. After a refusal the action is still waiting and may ask again.</summary>
    public bool RequestAction(object? data = null)
    {
        if (m_Owner?.RequestAction(ActionId, data) != true)
        {
            return false;
        }

        State = ActionState.Requested;
        return true;
    }

    public void ActionRequestGranted(object? move)
    {
        if (IsRequested)
        {
            State = ActionState.Performing;
            OnActionRequestGranted(move);
        }
    }

    public void ActionRequestDenied(object? move)
    {
        if (IsRequested)
        {
            State = ActionState.WaitForInteraction;
            OnActionRequestDenied(move);
        }
    }

    public void RequestCancel()
    {
        if (IsRunning)
        {
            OnRequestCancel();
        }
    }

    /// <summary>The orderly end, once the action has finished.</summary>
    public void Stop()
    {
        State = ActionState.Stopped;
        if (ActionId != 0)
        {
            EndTimer();
        }

        StopListening();
        OnStop();
    }

    /// <summary>The abrupt end, in any state, when the player goes away. The scene may already be gone.</summary>
    public void Shutdown()
    {
        State = ActionState.Stopped;
        StopListening();
        OnShutdown();
    }

    public void RenderGUI(List<string> lines) => OnGUI(lines);

    protected void ActionPerformed() => State = ActionState.Performed;

    protected void CancelAction() => State = ActionState.Canceled;

    /// <summary>Listens to an event until the action is stopped or shut down.</summary>
    protected void Listen(string eventName, Action<object?> listener)
    {
        m_Listeners.Add((eventName, listener));
        Events.RegisterListener(eventName, listener);
    }

    /// <param name="data">The offer's instruction.</param>
    protected virtual void OnStart(object? data) { }

    /// <summary>Runs every frame until a request is taken.</summary>
    protected virtual void OnWaitForInteraction() { }

    /// <summary>Runs every frame from the grant until <see cref="IsActionPerformed"/>.</summary>
    protected virtual void OnUpdate() { }

    protected virtual void OnStop() { }

    protected virtual void OnActionRequestGranted(object? data) { }

    protected virtual void OnActionRequestDenied(object? data) { }

    protected virtual bool IsActionPerformed() => true;

    protected virtual void OnShutdown() { }

    protected virtual void OnRequestCancel() => CancelAction();

    protected virtual void OnGUI(List<string> lines) { }

    private static void EndTimer()
    {
        // The reveal has a timer for each player, which ends when that player moves on.
        var timed = ActionTimer.m_ActiveActionPhase;
        if (timed != ActionType.RevealSuggestedCard && ActionTimer.m_TimesforPhases.ContainsKey(timed))
        {
            ActionTimer.EndActiveTimerEvent(ActionTimer.ActionPhaseName.RollDice, timed, stopTimer: false);
        }
    }

    private void StopListening()
    {
        foreach (var (name, listener) in m_Listeners)
        {
            Events.UnregisterListener(name, listener);
        }

        m_Listeners.Clear();
    }
}
