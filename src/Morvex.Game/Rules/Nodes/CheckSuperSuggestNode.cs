namespace Qor.Morvex.Rules;

/// <summary>Carries the choice of playing the super suggestion onto the blackboard of every device.</summary>
public sealed class CheckSuperSuggestNode() : ActionNode<SuperSuggestMove>(ActionType.CheckSuperSuggest)
{
    protected override object GetActionInstructionData(int playerId) => new SuperSuggestMove(0);

    protected override bool IsActionMoveLegal(int playerId, SuperSuggestMove move) => move.superSuggestActive is 0 or 1;

    protected override bool ApplyAction(int playerId, SuperSuggestMove move)
    {
        GameData.SetInt(GameKeys.SuperSuggestActive, move.superSuggestActive);
        return true;
    }
}
