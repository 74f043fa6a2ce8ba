/*
 * Takes the decorated reasoner's suggestion and, when the percentage roll succeeds, replaces one
 * of its cards with a random card from the AI's hand.
 */
namespace Qor.Morvex.AI;

/// <summary>Now and then bluffs, by working one of the AI's own cards into a suggestion.</summary>
public sealed class AISuggestCardsIncludeOwnByRandomReasoner(
    AIActionMoveReasoner<SelectSuggestionInstruction, SelectSuggestionMove> decorated,
    int percentage) : AIActionMoveReasoner<SelectSuggestionInstruction, SelectSuggestionMove>
{
    public override SelectSuggestionMove GetMove(AIDadoSheet sheet, SelectSuggestionInstruction instruction)
    {
        // The inner reasoner runs first, so its draws come before the roll here.
        var move = decorated.GetMove(sheet, instruction);
        return AIRandomiser.RollsAtMost(percentage) ? ExchangeOneCardWithOwnCard(sheet, move, instruction.IsAnyRoomAllowed) : move;
    }

    private static SelectSuggestionMove ExchangeOneCardWithOwnCard(AIDadoSheet sheet, SelectSuggestionMove move, bool isAnyRoomAllowed)
    {
        var own = AIRandomiser.Pick(sheet.GameData.GetPlayerHand(sheet.OwnerId));
        // The drawn card's category decides which slot it replaces. A room card drawn while the
        // room is fixed leaves the suggestion unchanged, although the draw is spent.
        return sheet.GetCategoryOfCardId(own) switch
        {
            MorvexCardCategory.Weapon => move with { weaponId = own },
            MorvexCardCategory.Character => move with { suspectId = own },
            _ => isAnyRoomAllowed ? move with { roomId = own } : move,
        };
    }
}
