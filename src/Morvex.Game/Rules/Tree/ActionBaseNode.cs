namespace Qor.Morvex.Rules;

/// <summary>A leaf that offers one kind of move, and runs until a player has made it and played it out.</summary>
public abstract class ActionBaseNode(ActionType actionType) : Node
{
    private readonly List<ICondition> m_Conditions = [];
    private ActionState m_ActionState;
    private bool m_IsAbortedByPlayer;

    private enum ActionState
    {
        Stopped,
        Running,
        Performed,
    }

    public ActionType ActionTypeId => actionType;

    public void AddCondition(ICondition condition) => m_Conditions.Add(condition);

    public bool MatchConditions(int playerId) => m_Conditions.TrueForAll(condition => condition.IsSatisfied(GameData, playerId));

    public override int GetPriority() => (int)actionType;

    public override bool IsAnyActionAvailable() => GameData.GetPlayerSequence().Any(MatchConditions);

    public override void GetAvailableActions(List<ActionDesc> offers, int playerId)
    {
        if (MatchConditions(playerId))
        {
            offers.Add(new ActionDesc(actionType, NodeId, GetActionInstructionData(playerId)));
        }
    }

    public override Node? GetAvailableActionById(int nodeId, int playerId) => nodeId == NodeId && MatchConditions(playerId) ? this : null;

    public override void OnPlayerPerformedAction(int actionId, int playerId)
    {
        if (actionId == NodeId)
        {
            m_ActionState = ActionState.Performed;
        }
    }

    /// <summary>What the player needs to know to make the move.</summary>
    protected virtual object? GetActionInstructionData(int playerId) => null;

    /// <summary>Makes the leaf end as canceled once the move has been played out.</summary>
    protected void MarkActionAbortedByPlayer() => m_IsAbortedByPlayer = true;

    protected override void OnStart() => (m_ActionState, m_IsAbortedByPlayer) = (ActionState.Running, false);

    protected override State OnUpdate() =>
        m_ActionState == ActionState.Running ? State.Running : m_IsAbortedByPlayer ? State.Canceled : State.Success;

    protected override void OnStop() => (m_ActionState, m_IsAbortedByPlayer) = (ActionState.Stopped, false);
}
