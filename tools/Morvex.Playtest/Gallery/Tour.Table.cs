/*
 * Plays solo games to photograph the table: a turn, suggestions, hint cards, lessons and the ways
 * a game can end. Most legs begin with StartGame, which seats the players, uses the fixed Seed and
 * switches the spinner off. From there they either steer the person by hand, with cards looked up
 * in Device.Solution or in a player's hand, or leave the play to the robot through Watch and
 * PlayUntil. Steps that look for a particular card or room depend on what that seed deals and
 * rolls, so a change of seed, board or seats can upset them.
 */
using static Qor.Morvex.AI.AIType;

namespace Morvex.Playtest;

public sealed partial class Tour
{
    /// <summary>
    /// The person takes the first seat, which is player 1 wherever hands and turns are looked up by
    /// number.
    /// </summary>
    private static readonly AIType?[] s_FullTable = [Device.Human, Easy, Medium, Hard, Medium, Easy];
    private static readonly AIType?[] s_SmallTable = [Device.Human, Hard, Hard];

    private void FirstTurn()
    {
        StartGame(s_SmallTable, hasHints: true);
        Show("roll", "Tray");
        Visit("Pause", "pause", Terms.Resume);
        Device.Click("Notes");
        Show("sheet", "CloseNotes");
        // Takes a row that bears no accusation mark yet, so that the mark made next is the
        // person's own.
        var row = Stage.FindAll<DadoSheetController>()[0].Rows.First(row => row.AccusationMark == AccusationMarkType.None);
        Device.Click(row.Boxes[1].Button);
        Show("sheet-marks", "QuestionMark");
        Device.Click("QuestionMark").Click("CloseNotes").Step(20);
        Device.Click(Display.Controls.First(control => control.Object.Get<CardView>() is not null));
        Show("hand", "Close hand");
        Device.Click("Close hand").RollDice().UntilRunning<MovePawnAction>();
        Show("move", after: 1.5f);
        Device.WalkIntoRoom();
        Show("suggestion", "btn_Suspect");
        Device.Click("btn_Suspect");
        Show("suggestion-suspects");
        // Both cards are in the last opponent's hand, so there is somebody who can answer the
        // suggestion, as the later wait for Continue requires.
        Device.Click(HeldByLast(MorvexCardCategory.Character).m_DebugName).PickCard(HeldByLast(MorvexCardCategory.Weapon));
        Show("suggestion-made", "Suggest");
        Device.Click("Suggest");
        Show("suggestion-answered", () => Display.Find("Continue") is not null, after: 2f);
        Device.Click("Continue");
        Show("end-turn", "End turn");

        // The game is left unfinished on purpose: after the restart, single player leads to the
        // saved game and its offer of a new one, not straight to the boards as in Menus.
        Device.Click("End turn").Step(30).Restart().Click(Terms.SinglePlayer);
        Show("saved-game", Terms.NewGame);
    }

    /// <summary>The person holds the room that they suggest in, and names the other two cards of the envelope.</summary>
    private void Unanswered()
    {
        StartGame(s_SmallTable).RollDice().UntilRunning<MovePawnAction>().Until(() => Device.Game.Board.IsOffering);
        var hand = Device.Game.GameData.GetPlayerHand(1);
        // A room that the person holds cannot be shown by an opponent, and the envelope's suspect
        // and weapon are in nobody's hand, so no one can answer. First needs such a room within
        // reach of the roll.
        var room = Device.Game.Board.GetHighlightedRooms().First(room => hand.Contains(room.CardId));
        Device.ChooseTile(room.Doors[0]).PickCard(Device.Card(Device.Solution[0])).PickCard(Device.Card(Device.Solution[1]))
            .Click("Suggest");
        Show("nobody-could-help", () => IsUp(Terms.NobodyHoldsThem), after: 2f);
    }

    private void FullTable()
    {
        // StartGame is passed over because it turns the spinner off, and the spinner is one of the
        // screens wanted here.
        Device.StartSoloGame(Seed, s_FullTable, game => game.IsHintcardsActive = false, BoardId);
        Show("intro", after: 2.5f);
        if (!settings.Companion)
        {
            Show("piles", () => IsUp("Hud/PileOfWeapons"));
            Show("deal", () => IsUp("Hud/PromptDealing"), 2f);
            Show("spinner", () => IsUp("Multiplayer/Going_First"), 1.5f);
        }

        // When several moments are up at once, the first in this list is taken and the others wait
        // for another chance.
        Watch(
            new("full-table", () => Device.Turn > 6 && Device.Running<MovePawnAction>() is not null, 1.5f),
            new("opponent-moves", () => Device.Running<AIMovePawnAction>() is not null),
            new("opponent-suggests", () => Device.Running<AISelectSuggestionAction>() is not null, 3f),
            new("opponent-answered", () => Device.Game.CurrentPlayerId != 1 && Display.Find("Continue") is not null),
            new("cannot-help", () => IsUp(Terms.CannotHelp), 0.2f),
            new("answer", () => Display.Controls.Any(card => card.Object.Get<CardView>() is { CanPlayerCard: true })));
        PlayUntil("a later turn", () => Device.Turn > 18 && Device.Running<MovePawnAction>() is not null);
        Device.Click("Notes");
        Show("full-sheet", "CloseNotes");
    }

    private void HintCards()
    {
        StartGame(s_SmallTable, hasHints: true).UntilRunning<RollDiceAction>().Click("Hints");
        Show("hint-cards", "Keyhole");
        // This card is tried first because it is refused: nothing is played, and the Keyhole can
        // still be chosen afterwards.
        Device.Click("Open Door");
        Show("hint-card-refused", after: 0.5f);
        Device.Click("Keyhole");
        Show("hint-card-armed", () => IsUp("Hint Cards/PeekInstructions"), after: 3f);
        Device.Click("Opponent");
        Show("hint-card-played", () => Display.Find("Confirm the card") is not null, after: 2f);
        Device.Click("Confirm the card").RollDice().WalkAlongCorridor().Accuse(Device.Solution).TurnEnvelopeCards();

        // Once the banner has gone, the note that such a win earns no score stays.
        Show("envelope-right-unscored", () => Display.Find("OK") is not null, after: 6f);
    }

    /// <summary>The first lessons are shown as they come. The others need rare deals, so they are asked for.</summary>
    private void Lessons()
    {
        // Splits AllLessons by position: the first seven are awaited in play, and those from the
        // eighth on are called up by id. Reordering that list changes which lessons must come by
        // themselves.
        const int LessonsOfAnyGame = 7;
        Device.Newcomer();
        StartGame(s_SmallTable, hasHints: true);
        Watch([.. TutorialTables.AllLessons.Take(LessonsOfAnyGame).Select(lesson => new Moment(NameOf(lesson), () => IsTaught(lesson)))]);
        PlayUntil("the next roll", () => Display.Find("Tray") is not null);
        Device.Newcomer();
        foreach (var lesson in TutorialTables.AllLessons.Skip(LessonsOfAnyGame).Reverse())
        {
            Device.Game.FTUEController?.ShowBanner(lesson.Id);
            Show(NameOf(lesson), () => IsTaught(lesson));
            // The banner is taken down before the next lesson is asked for, so that two never
            // compete for the screen.
            Device.Game.FTUEController?.HideBanner();
        }

        static string NameOf(FTUEEntry lesson) => $"lesson-{lesson.Id}";

        // With no controller or no current lesson the chain yields null, so the wait simply goes
        // on.
        bool IsTaught(FTUEEntry lesson) => Device.Game.FTUEController?.Lesson?.Id == lesson.Id;
    }

    private void Win()
    {
        StartGame(s_SmallTable).RollDice().WalkAlongCorridor().Click("Accuse");
        Show("accusation", "btn_Suspect");
        // Solution holds suspect, weapon and room in that order, which the names here must match.
        // For "Weapon" the loop clicks btn_Weapon, shows accusation-weapons once the right card is
        // in reach, and picks that card.
        foreach (var (category, id) in ((string[])["Suspect", "Weapon", "Room"]).Zip(Device.Solution))
        {
            Device.Click($"btn_{category}");
            Show($"accusation-{category.ToLowerInvariant()}s", Device.Card(id).m_DebugName);
            Device.Click(Device.Card(id).m_DebugName);
        }

        Show("accusation-made", "Open the envelope");
        Device.Click("Open the envelope");
        Show("envelope", settings.Companion ? "TurnCard1" : "EnvelopeCard1");
        Device.TurnEnvelopeCards();
        Show("envelope-right", "OK");
        Device.Click("OK");
        Show("score", () => Display.Find("Main menu") is not null, after: 4f);
    }

    private void Loss()
    {
        StartGame(s_SmallTable).RollDice().WalkAlongCorridor().Accuse(WrongCards()).TurnEnvelopeCards();
        // The verdict is caught 0.3 seconds after its text appears, and the same envelope is shown
        // again once it can be dismissed.
        Show("envelope-open", () => IsUp("Envelope/NoMatch"), after: 0.3f);
        Show("envelope-wrong", "OK");
    }

    /// <summary>The person only watches, so an opponent gets there first.</summary>
    private void Defeat()
    {
        // No seat is human, so no robot is needed: the game is only stepped, for up to 3600
        // seconds, until an opponent starts to accuse.
        StartGame([Hard, Hard, Hard]).Until(() => Device.Running<AISelectAccusationAction>() is not null, seconds: 3600f);
        Show("opponent-accuses", after: 4f);
        Show("opponent-wins", "OK");
    }

    private int[] WrongCards()
    {
        var cards = Device.Solution;
        // Only the weapon is swapped, which is enough to spoil the accusation. The search runs
        // before the assignment, so it still compares with the right weapon: with a solution of 2,
        // 9, 14 and weapons 9, 10, 11 the result is 2, 10, 14.
        cards[1] = Device.Game.cardController.GetCardIds(MorvexCardCategory.Weapon).First(id => id != cards[1]);
        return cards;
    }

    /// <summary>A game in which the person goes first.</summary>
    private Device StartGame(AIType?[] seats, bool hasHints = false) =>
        Device.StartSoloGame(Seed, seats, game => (game.IsHintcardsActive, game.ActiveSpinner) = (hasHints, false), BoardId);

    /// <summary>
    /// Players are numbered from 1, so the length of the small table, 3, is also its last player's
    /// number. It therefore fits only games started with s_SmallTable, and that hand must hold a
    /// card of the category.
    /// </summary>
    private MorvexCardMetaData HeldByLast(MorvexCardCategory category) => Device.Game.GameData.GetPlayerHand(s_SmallTable.Length)
        .Select(Device.Card).First(card => card.m_Type == category);
}
