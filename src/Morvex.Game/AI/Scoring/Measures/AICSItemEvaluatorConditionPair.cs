namespace Qor.Morvex.AI;

/// <summary>A measure, and when to use it.</summary>
public readonly record struct AICSItemEvaluatorConditionPair(IAIDadoSheetCategoryEvaluator Condition, IAIDadoSheetItemEvaluator Evaluator);
