namespace Qor.Morvex.AI;

/// <summary>One AI's utility and move reasoner for every kind of offer, as its strategy chose them.</summary>
public sealed class AIActionEvaluator
{
    private readonly Dictionary<ActionType, IAIActionMoveReasoner> m_ActionMoveReasoners = [];
    private readonly Dictionary<ActionType, IAIActionUtility> m_ActionEvaluators = [];
    private readonly AIDadoSheet m_Sheet;

    public AIActionEvaluator(IAIStrategy strategy, AIDadoSheet sheet)
    {
        m_Sheet = sheet;
        var name = strategy.GetType().Name;
        foreach (var type in Enum.GetValues<ActionType>().Where(type => type != ActionType.Undefined))
        {
            m_ActionEvaluators[type] = strategy.GetActionUtilityEvaluator(type)
                ?? throw new InvalidScriptException(
                    $"[AIActionEvaluator] Missing IAIActionUtility for action type [{type}] in AI Strategy {name}!");
            m_ActionMoveReasoners[type] = strategy.GetMoveReasonerForAction(type)
                ?? throw new InvalidScriptException(
                    $"[AIActionEvaluator] Missing IAIActionMoveReasoner for action type [{type}] in strategy [{name}]!");
        }
    }

    public int GetActionUtility(ActionDesc offer) => m_ActionEvaluators[offer.actionType].Evaluate(m_Sheet, offer);

    public AIActionRequest GetActionMove(ActionDesc offer) => m_ActionMoveReasoners.TryGetValue(offer.actionType, out var reasoner)
        ? new AIActionRequest(offer.actionId, reasoner.GetMove(m_Sheet, offer))
        : throw new ArgumentException(
            $"[AIActionEvalutator] Cannot find an IAIActionMoveReasoner for action type [{(int)offer.actionType}]");
}
