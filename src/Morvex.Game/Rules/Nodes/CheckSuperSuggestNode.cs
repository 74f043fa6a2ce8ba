namespace Qor.Morvex.Rules;

/// <summary>Carries the choice of playing the super suggestion to the other devices, whose actions note it on the blackboard.</summary>
public sealed class CheckSuperSuggestNode() : ActionNode<SuperSuggestMove>(ActionType.CheckSuperSuggest)
{
    protected override object GetActionInstructionData(int playerId) => new SuperSuggestMove(0);

    protected override bool IsActionMoveLegal(int playerId, SuperSuggestMove move) => true;

    protected override bool ApplyAction(int playerId, SuperSuggestMove move) => true;
}
