/*
 * Works out which cards may be in the envelope and clicks through the choice of three cards for a
 * suggestion or an accusation. NoteSilence runs before each look at the screen and records what an
 * unanswered suggestion proves; Candidates prefers that to the sheet. NameCards makes one click
 * per look, so a full choice takes several calls.
 */
namespace Morvex.Playtest;

// Suggesting and accusing.
public sealed partial class Robot
{
    private static readonly (MorvexCardCategory Category, string Button)[] s_Categories =
        [(MorvexCardCategory.Character, "btn_Suspect"), (MorvexCardCategory.Weapon, "btn_Weapon"), (MorvexCardCategory.Room, "btn_Room")];

    // The cards of the last suggestion that nobody could answer are in the envelope, unless they are the robot's own.
    private readonly Dictionary<MorvexCardCategory, int> m_Deduced = [];

    /// <summary>
    /// A category with no candidates, as when there is no sheet, counts as unsolved.
    /// </summary>
    private bool HasSolvedIt => s_Categories.All(each => Candidates(each.Category).Length == 1);

    private int[] Candidates(MorvexCardCategory category) =>
        m_Deduced.TryGetValue(category, out var card) ? [card] : [.. Game.dadoSheetController?.OpenCards(category) ?? []];

    private void NoteSilence()
    {
        var data = Game.GameData;
        if (IsAskedTo(ActionType.RevealSuggestedCard) && Game.CurrentPlayerId == PlayerId
            && data.GetAsInt(GameKeys.SuggestionResponseCardId) <= 0)
        {
            // Same order as s_Categories, since the two are paired by position.
            string[] keys = [GameKeys.SuggestedSuspect, GameKeys.SuggestedWeapon, GameKeys.SuggestedRoom];
            foreach (var ((category, _), card) in s_Categories.Zip(keys.Select(key => data.GetAsInt(key))))
            {
                // A card in the robot's own hand explains the silence by itself and proves
                // nothing.
                if (!data.IsCardInPlayersHand(PlayerId, card))
                {
                    m_Deduced[category] = card;
                }
            }
        }
    }

    // An accusation begun by mischief is withdrawn, where it still can be.
    private bool Accuse(Glance screen) =>
        (!HasSolvedIt && Click(screen.Find(Display.English(Terms.CancelAccusation)))) || NameCards(screen, "Open the envelope");

    private bool NameCards(Glance screen, string confirmation)
    {
        if (Stage.Find<CardListPanel>() is { Cards: [var first, ..] cards })
        {
            var open = Candidates(first.m_Type);
            // False sorts before true, so cards still open come first, in random order. If 3 and 5
            // are open among 1, 3 and 5, one of those two is taken; if none is open, any card may
            // be.
            var card = cards.OrderBy(each => (!open.Contains(each.m_Id), m_Random.Next())).First();
            return Click(
                screen.Find(control => control.Object.Name == card.m_DebugName && control.Object.GetAbove<CardListPanel>() is not null));
        }

        // Confirms if that can be clicked, otherwise opens the first category whose card is still
        // face down.
        return Click(screen.Find(confirmation)) || s_Categories.Any(each => Click(screen.Find(control =>
            control.Object.Name == each.Button && control.Object.GetBelow<CardToSelectUI>() is { IsFaceUp: false })));
    }
}
