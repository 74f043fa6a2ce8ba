/*
 * Lights the targets that the player may choose, either those within reach of the dice or, with
 * the hint card armed, every room. Each new offer clears the old highlights and the pending
 * choice, then shows the board and any lessons. The rooms in reach of the dice are remembered
 * across offers, because the choice is later checked against them to see whether the card must be
 * spent.
 */
namespace Qor.Morvex.Actions;

// Showing the player where the pawn may go.
public partial class MovePawnAction
{
    // By the dice alone, without the hint card that opens every room.
    private Room[] m_ReachableRooms = [];
    private bool m_IsLimitedMovementNoticeUp;

    /// <summary>Whether the hint card has lit every room, whatever the dice allow, and the player is yet to choose.</summary>
    public bool OffersEveryRoom { get; private set; }

    private static void PublishRooms(Room[] rooms) =>
        MainController.UI.Database.SetIntArray(UIKeys.HighlightedRoomCardIds, rooms.GetCardIds());

    private void OfferFirstTargets()
    {
        var targets = HighlightTargets(allRooms: false);
        // If the dice already reach every room, the card would add nothing and is not announced:
        // with nine rooms, eight in reach sends the event and nine does not.
        if (m_ReachableRooms.Length != Board.Rooms.Count)
        {
            Events.SendEvent(GameEvents.MoveBoosterUsable);
        }

        // None or one: the player has no real choice, and the notice says so.
        if (targets < 2)
        {
            m_IsLimitedMovementNoticeUp = true;
            FindUI<InfoPopUpOneLiner>()?.Push(
                InfoPopUpOneLiner.AppearAnimationType.MoveInFromLeft,
                UITextParser.TemplateOf(Terms.LimitedMovement),
                InfoPopUpOneLiner.Location.Top);
        }

        InviteChoice();
    }

    private void OfferTargets(bool allRooms)
    {
        HighlightTargets(allRooms);
        InviteChoice();
    }

    /// <returns>How many targets there are.</returns>
    private int HighlightTargets(bool allRooms)
    {
        Board.ResetRoomHighlights();
        PhaseTimer.BeginStep();
        OffersEveryRoom = allRooms;
        // This branch returns without touching m_ReachableRooms, which must keep the result of the
        // dice. Overwriting it with every room would let the player go anywhere without paying the
        // card.
        if (allRooms)
        {
            foreach (var room in Board.Rooms)
            {
                (room.Interactable, room.Highlight) = (true, true);
            }

            PublishRooms([.. Board.Rooms]);
            return Board.Rooms.Count;
        }

        var targets = Board.HighlightTilesForPawnMovement(PlayerId, m_Instruction.Distance, interactable: true, m_Instruction.CanStayPut);
        // Reads back what the line above has lit, so the order matters.
        m_ReachableRooms = Board.GetHighlightedRooms();
        PublishRooms(m_ReachableRooms);
        return targets;
    }

    private void InviteChoice()
    {
        // A target picked from the former offer may not be on this one.
        m_Target = null;
        ShowWholeBoard(seconds: 1);
        Game.RoomLabels?.ShowRoomLabels(true);
        Game.RoomLabels?.UpdateAndShowRoomLables();
        if (Game.FTUEController is { } tutorial)
        {
            ShowLessons(tutorial);
        }

        // From here on the dice are honest.
        PlayerPrefsWrapper.SetInt(PrefKeys.TutorialDiceRoll, 1);
    }

    private void ShowLessons(FTUEController tutorial)
    {
        tutorial.ShowBanner(Lessons.MovePawnInstructions);

        // The card's lesson is for a player who cannot reach a room, has hint cards switched on,
        // has a game behind them and has not yet seen it.
        var wouldWelcomeBooster = m_ReachableRooms.Length == 0 && Settings.IsHintcardsActive;
        var hasPlayedBefore = PlayerPrefsWrapper.GetInt(PrefKeys.GamesPlayedCount, 0) > 0;
        if (wouldWelcomeBooster && hasPlayedBefore && !tutorial.HintFTUEPlayed(Lessons.BoosterMoveIntroInstructions))
        {
            Events.SendEvent(GameEvents.FTUEHintMove);
            tutorial.ShowBanner(Lessons.BoosterMoveIntroInstructions);
        }
    }

    private void HideLimitedMovementNotice()
    {
        // The flag makes sure that only a notice pushed here is popped, and only once.
        if (m_IsLimitedMovementNoticeUp)
        {
            m_IsLimitedMovementNoticeUp = false;
            FindUI<InfoPopUpOneLiner>()?.Pop(InfoPopUpOneLiner.DisappearAnimationType.Disappear);
        }
    }
}
