namespace Qor.Morvex.Rules;

/// <summary>Lets a player choose to make a suggestion, in rules where it is optional.</summary>
public sealed class SuggestionNode() : ActionNode(ActionType.InitiateSuggestion)
{
    protected override object GetActionInstructionData(int playerId) => "Room";
}
