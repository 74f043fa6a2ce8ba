/*
 * Stores the accused room, suspect and weapon under the configured blackboard keys, or leaves
 * those keys untouched when the player backs out.
 */
namespace Qor.Morvex.Rules;

/// <summary>Takes the three cards of an accusation, or ends as canceled if the player backs out.</summary>
public sealed class SelectAccusationNode(SelectAccusationConfig config) : ActionNode<SelectAccusationMove>(ActionType.SelectAccusationCards)
{
    protected override object GetActionInstructionData(int playerId) => new SelectAccusationCardsInstruction();

    /// <summary>
    /// Backing out is tested first, so the card ids of a canceled move are not checked.
    /// </summary>
    protected override bool IsActionMoveLegal(int playerId, SelectAccusationMove move) =>
        move.isCancleAccusation || GameData.IsOneOfEachCategory(move.roomId, move.suspectId, move.weaponId);

    protected override bool ApplyAction(int playerId, SelectAccusationMove move)
    {
        if (move.isCancleAccusation)
        {
            // Still returns true because the move was taken; the mark turns the leaf's final state
            // from Success into Canceled.
            MarkActionAbortedByPlayer();
            return true;
        }

        GameData.SetInt(config.OutRoomDataKey, move.roomId);
        GameData.SetInt(config.OutSuspectDataKey, move.suspectId);
        GameData.SetInt(config.OutWeaponDataKey, move.weaponId);
        return true;
    }
}
