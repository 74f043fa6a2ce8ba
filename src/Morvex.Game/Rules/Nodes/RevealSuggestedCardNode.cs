/*
 * Builds its offer from the four configured blackboard keys, so the suggestion and its answer must
 * be stored first; the inherited defaults accept the move and change nothing.
 */
namespace Qor.Morvex.Rules;

/// <summary>Shows the enquirer what came of a suggestion.</summary>
public sealed class RevealSuggestedCardNode(RevealSuggestedCardConfig config) : ActionNode(ActionType.RevealSuggestedCard)
{
    protected override object GetActionInstructionData(int playerId) => new RevealSuggestedCardInstructions(
        GameData.GetAsInt(config.InRoomCardIdKey),
        GameData.GetAsInt(config.InSuspectCardIdKey),
        GameData.GetAsInt(config.InWeaponCardIdKey),
        GameData.GetAsInt(config.InSelectedCardIdKey));
}
