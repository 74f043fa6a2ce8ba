/*
 * Lets the evaluator put scores on the sheet and the picker turn them into one card per category.
 */
namespace Qor.Morvex.AI;

/// <summary>Scores every card, then suggests a pick from each category.</summary>
public sealed class AISuggestCardsPerCategoryReasoner(IAIDadoSheetItemEvaluator evaluator, IAIDadoSheetCardReasoner picker)
    : AIActionMoveReasoner<SelectSuggestionInstruction, SelectSuggestionMove>
{
    public override SelectSuggestionMove GetMove(AIDadoSheet sheet, SelectSuggestionInstruction instruction)
    {
        // Must come before the picks, which read the scores left by this evaluation.
        sheet.Evaluate(evaluator);
        var suspect = picker.PickCardId(sheet, MorvexCardCategory.Character);
        var weapon = picker.PickCardId(sheet, MorvexCardCategory.Weapon);
        // A fixed room bypasses the picker.
        var room = instruction.IsAnyRoomAllowed ? picker.PickCardId(sheet, MorvexCardCategory.Room) : instruction.RoomId;
        return new SelectSuggestionMove(room, suspect, weapon);
    }
}
