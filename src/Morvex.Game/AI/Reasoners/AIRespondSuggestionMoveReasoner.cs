namespace Qor.Morvex.AI;

/// <summary>The ways of choosing which card to show.</summary>
public static class AIRespondSuggestionMoveReasoner
{
    private static readonly RespondSuggestionMove s_CannotHelp = new(cannotHelp: true, selectedCardId: -1);

    public static IAIActionMoveReasoner RandomRespond { get; } = new AIRandomRespondSuggestionMoveReasoner();

    /// <summary>Gives away a suspect most readily and a room least, since rooms are the hardest to ask about.</summary>
    public static IAIActionMoveReasoner CharacterWeaponRoomInOrderRespond { get; } =
        new AIRespondToSuggestionWithOrderSuspectWeaponRoom(60, 30, 10);

    private static bool Holds(this AIDadoSheet sheet, int cardId) => sheet.GameData.IsCardInPlayersHand(sheet.OwnerId, cardId);

    private sealed class AIRandomRespondSuggestionMoveReasoner : AIActionMoveReasoner<RespondSuggestionInstruction, RespondSuggestionMove>
    {
        public override RespondSuggestionMove GetMove(AIDadoSheet sheet, RespondSuggestionInstruction asked)
        {
            var held = Array.FindAll([asked.suspectId, asked.weaponId, asked.roomId], sheet.Holds);
            return held.Length == 0 ? s_CannotHelp : new RespondSuggestionMove(false, AIRandomiser.Pick(held));
        }
    }

    private sealed class AIRespondToSuggestionWithOrderSuspectWeaponRoom(int suspectWeight, int weaponWeight, int roomWeight)
        : AIActionMoveReasoner<RespondSuggestionInstruction, RespondSuggestionMove>
    {
        public override RespondSuggestionMove GetMove(AIDadoSheet sheet, RespondSuggestionInstruction asked)
        {
            (int CardId, int Weight)[] cards =
                [(asked.suspectId, suspectWeight), (asked.weaponId, weaponWeight), (asked.roomId, roomWeight)];
            var held = Array.FindAll(cards, card => sheet.Holds(card.CardId));

            // The draw is taken even with nothing to show: every device must advance the generator alike.
            var draw = AIRandomiser.Range(0, held.Sum(card => card.Weight));
            foreach (var (cardId, weight) in held)
            {
                draw -= weight;
                if (draw <= 0)
                {
                    return new RespondSuggestionMove(false, cardId);
                }
            }

            return s_CannotHelp;
        }
    }
}
