namespace Qor.Morvex.AI;

/// <summary>An AI level: which deductions it makes, how it values offers and how it chooses moves. It holds no game state.</summary>
public interface IAIStrategy
{
    void AddDadoSheetInferenceAlgorithms(AIDadoSheet dadoSheet);

    AIMorvexReasoner CreateReasoner();

    IAIActionUtility? GetActionUtilityEvaluator(ActionType type);

    IAIActionMoveReasoner? GetMoveReasonerForAction(ActionType type);
}
