/*
 * Checks the decorated reasoner's suggestion against the real envelope and, in early rounds,
 * redraws its suspect or weapon until the three cards no longer all match.
 */
namespace Qor.Morvex.AI;

/// <summary>Spoils a suggestion that would hit on the envelope in the first rounds and give the game away.</summary>
public sealed class AISuggestCardsMessUpIfCorrectGuessInXTurnsReasoner(
    AIActionMoveReasoner<SelectSuggestionInstruction, SelectSuggestionMove> decorated,
    int rounds) : AIActionMoveReasoner<SelectSuggestionInstruction, SelectSuggestionMove>
{
    public override SelectSuggestionMove GetMove(AIDadoSheet sheet, SelectSuggestionInstruction instruction)
    {
        var move = decorated.GetMove(sheet, instruction);
        var envelope = sheet.GameData.GetMurderEnvelope();
        // With rounds at 3, rounds played of 0, 1 and 2 are early; at 0 the suggestion passes
        // through.
        var isEarly = sheet.GameData.GetRoundsPlayed() < rounds;
        while (isEarly && envelope.Contains(move.suspectId) && envelope.Contains(move.weaponId) && envelope.Contains(move.roomId))
        {
            // A redraw can return the same card, hence the loop. The room is left alone, which
            // respects a fixed one.
            move = AIRandomiser.Range(0, 100) < 50
                ? move with { suspectId = sheet.GetRandomCardId(MorvexCardCategory.Character) }
                : move with { weaponId = sheet.GetRandomCardId(MorvexCardCategory.Weapon) };
        }

        return move;
    }
}
