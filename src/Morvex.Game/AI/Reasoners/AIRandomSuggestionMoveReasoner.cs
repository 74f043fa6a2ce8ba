/*
 * Draws a suspect, a weapon and, unless the instruction fixes the room, a room, without scoring
 * the sheet.
 */
namespace Qor.Morvex.AI;

/// <summary>Suggests blindly.</summary>
public sealed class AIRandomSuggestionMoveReasoner : AIActionMoveReasoner<SelectSuggestionInstruction, SelectSuggestionMove>
{
    /// <summary>
    /// Arguments are evaluated as written, so reordering them changes which draw each category
    /// gets.
    /// </summary>
    public override SelectSuggestionMove GetMove(AIDadoSheet sheet, SelectSuggestionInstruction instruction) => new(
        suspectId: sheet.GetRandomCardId(MorvexCardCategory.Character),
        weaponId: sheet.GetRandomCardId(MorvexCardCategory.Weapon),
        roomId: instruction.IsAnyRoomAllowed ? sheet.GetRandomCardId(MorvexCardCategory.Room) : instruction.RoomId);
}
