/*
 * Looks up, by action type, the utility that scores an offer and the reasoner that makes its move,
 * and runs both on the owner's sheet. Initialise fills the two tables from the player's strategy,
 * so it must come before either lookup. Finalise empties them.
 */
namespace Qor.Morvex.AI;

/// <summary>One AI's utility and move reasoner for every kind of offer, as its strategy chose them.</summary>
public sealed class AIActionEvaluator : AIPlayerComponent
{
    private readonly Dictionary<ActionType, IAIActionMoveReasoner> m_ActionMoveReasoners = [];
    private readonly Dictionary<ActionType, IAIActionUtility> m_ActionEvaluators = [];

    public override void Initialise(AIPlayer player)
    {
        base.Initialise(player);
        var (strategy, name) = (player.Strategy, player.Strategy.GetType().Name);
        // A strategy that returns null for any type but Undefined fails here, at set-up, and not
        // when such an offer first arrives.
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

    public override void Finalise()
    {
        base.Finalise();
        m_ActionMoveReasoners.Clear();
        m_ActionEvaluators.Clear();
    }

    /// <summary>
    /// A type without an entry raises KeyNotFoundException from the indexer, whereas GetActionMove
    /// throws an ArgumentException that gives the type's number.
    /// </summary>
    public int GetActionUtility(ActionDesc offer) => m_ActionEvaluators[offer.actionType].Evaluate(Owner.DadoSheet, offer);

    public AIActionRequest GetActionMove(ActionDesc offer) => m_ActionMoveReasoners.TryGetValue(offer.actionType, out var reasoner)
        ? new AIActionRequest(offer.actionId, reasoner.GetMove(Owner.DadoSheet, offer))
        : throw new ArgumentException(
            $"[AIActionEvalutator] Cannot find an IAIActionMoveReasoner for action type [{(int)offer.actionType}]");
}
