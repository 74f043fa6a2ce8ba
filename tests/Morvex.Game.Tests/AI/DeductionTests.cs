/*
 * Checks what an AI sheet concludes from its own hand and from answers to suggestions, and when a
 * solved case is worth an accusation. Deal supplies hands whose truth is known, Note feeds an
 * answer to a sheet and reruns its inference, and Flag reads a cell back. AssertOnlyTrueMarks
 * compares a sheet with the real hands and also serves the whole-game tests.
 */
using CsCheck;
using Qor.Morvex.AI;
using Qor.Morvex.Events;
using static Qor.Morvex.AI.AIDadoSheetFlag;

namespace Morvex.Game.Tests.AI;

public sealed class DeductionTests
{
    private readonly Deal m_Deal = new(seats: 3);

    [Fact]
    public void No_sheet_ever_holds_a_false_mark()
    {
        // The first number picks the enquirer by remainder. Its 60 values divide evenly by 3, 4, 5
        // and 6, so no seat is favoured at any table size.
        var suggestions = Gen.Select(Gen.Int[0, 59], Gen.Int[10, 15], Gen.Int[20, 25], Gen.Int[30, 38]).Array[0, 60];
        Gen.Select(Gen.Int, Gen.Int[3, 6], Gen.Enum<AIType>(), suggestions).Sample(
            (seed, seats, level, asked) =>
            {
                var deal = new Deal(seats, new Random(seed));
                var sheets = Array.ConvertAll(deal.Data.GetPlayerSequence(), seat => deal.Sheet(seat, level));
                foreach (var answer in asked.SelectMany(ask => deal.Ask((ask.Item1 % seats) + 1, ask.Item2, ask.Item3, ask.Item4)))
                {
                    // The responder's sheet is left out, as the answer only repeats a hand it has
                    // already noted.
                    Array.ForEach(Array.FindAll(sheets, sheet => sheet.OwnerId != answer.ResponderPlayerId), sheet => Note(sheet, answer));
                }

                // Marks are never taken back, so a false one would still be there.
                Assert.All(sheets, AssertOnlyTrueMarks);
            },
            iter: 200);
    }

    /// <summary>
    /// Card 10 is in the envelope. From Medium up, a sheet that has noted its full hand rules out
    /// the rest for its own seat; Easy leaves the cell open.
    /// </summary>
    [Theory]
    [InlineData(AIType.Easy, Unknown, Unknown)]
    [InlineData(AIType.Medium, NotCard, Unknown)]
    [InlineData(AIType.Hard, NotCard, HasCard)]
    public void Higher_levels_count_hands_and_learn_from_cards_shown_to_others(
        AIType level, AIDadoSheetFlag ownCell, AIDadoSheetFlag shownCell)
    {
        // Seat 1 holds 11 and 22, so seat 3 can only have shown the room.
        var sheet = m_Deal.Sheet(1, level);
        Note(sheet, new SuggestionRespondedEvent(2, 22, 11, 32, ResponderPlayerId: 3, RespondedCardId: 32));

        Assert.Equal((ownCell, shownCell), (Flag(sheet, 10, seat: 1), Flag(sheet, 32, seat: 3)));
    }

    [Fact]
    public void An_onlooker_does_not_see_the_card_but_remembers_the_question()
    {
        var sheet = m_Deal.Sheet(1, AIType.Hard);

        // Seat 1 holds none of the three cards, so seat 3 may have shown any of them and nothing
        // can be marked yet.
        Note(sheet, new SuggestionRespondedEvent(2, 20, 10, 32, ResponderPlayerId: 3, RespondedCardId: 32));
        Assert.Equal(Unknown, Flag(sheet, 32, seat: 3));

        // Seat 3 now turns out to have neither 20 nor 10, which leaves 32 as the card shown
        // earlier. The remembered set is then settled and dropped.
        Note(sheet, new SuggestionRespondedEvent(2, 20, 10, 30, ResponderPlayerId: 3, RespondedCardId: -1));
        Assert.Equal(HasCard, Flag(sheet, 32, seat: 3));
        Assert.Empty(sheet.GetAIPossibleSets());
    }

    /// <summary>
    /// At three seats, Hard waits two rounds (turn 6) and Medium four (turn 12), while Custom
    /// accuses from turn 1.
    /// </summary>
    [Theory]
    [InlineData(AIType.Hard, 5, 0)]
    [InlineData(AIType.Hard, 6, 90)]
    [InlineData(AIType.Medium, 11, 0)]
    [InlineData(AIType.Medium, 12, 90)]
    [InlineData(AIType.Custom, 1, 90)]
    public void An_unanswered_suggestion_solves_the_case_but_the_accusation_waits_its_rounds(AIType level, int turn, int utility)
    {
        var player = m_Deal.Player(1, level);
        var (sheet, evaluator) = (player.DadoSheet, player.ActionEvaluator);
        var accuse = new ActionDesc(ActionType.InitiateAccusation, 20, null);
        m_Deal.Data.SetInt(GameKeys.Turn, turn);
        Assert.Equal(0, evaluator.GetActionUtility(accuse));

        // Seats 2 and 3 both answer -1 and seat 1 holds none of these cards, so they can only be
        // in the envelope.
        Assert.All(m_Deal.Ask(1, 10, 20, 30), answer => Note(sheet, answer));

        Assert.Equal([10, 20, 30], sheet.Categories.Select(sheet.GetEnvelopeCardIdOfCategory));
        Assert.Equal(utility, evaluator.GetActionUtility(accuse));
    }

    [Fact]
    public void A_saved_grid_is_taken_on_only_if_it_fits_the_table()
    {
        var saved = m_Deal.Sheet(1, AIType.Hard);
        saved.SetFlag(12, 2, HasCard);
        var sheet = m_Deal.Sheet(1, AIType.Hard);

        // Neither no grid nor one from a table of four may change anything: the sheet keeps its
        // own hand, and the possible set that came with the misfit is refused as well.
        sheet.Restore(null, null);
        sheet.Restore(new Deal(seats: 4).Sheet(1, AIType.Hard).GetAIMatrix(), [new([30, 20, 10], 4)]);
        Assert.Equal((HasCard, Unknown), (Flag(sheet, 11, seat: 1), Flag(sheet, 12, seat: 2)));
        Assert.Empty(sheet.GetAIPossibleSets());

        sheet.Restore(saved.GetAIMatrix(), null);
        Assert.Equal(HasCard, Flag(sheet, 12, seat: 2));
    }

    /// <summary>
    /// Column 0 stands for the envelope and later columns for seats. A held card must not be marked
    /// NotCard and one not held must not be marked HasCard; Unknown passes in both cases.
    /// </summary>
    internal static void AssertOnlyTrueMarks(AIDadoSheet sheet)
    {
        for (var column = 0; column < sheet.NumPlayers; column++)
        {
            var held = column == 0 ? sheet.GameData.GetMurderEnvelope() : sheet.GameData.GetPlayerHand(sheet.GetPlayerIdOfIndex(column));
            Assert.All(
                sheet.Rows,
                row => Assert.NotEqual(held.Contains(sheet.GetCardIdOfIndex(row)) ? NotCard : HasCard, sheet.GetFlagByIndex(row, column)));
        }
    }

    /// <summary>
    /// The seat number serves directly as the column, because column 0 is the envelope and Deal
    /// numbers its seats from 1.
    /// </summary>
    private static AIDadoSheetFlag Flag(AIDadoSheet sheet, int card, int seat) => sheet.GetFlagByIndex(sheet.GetIndexOfCardId(card), seat);

    private static void Note(AIDadoSheet sheet, SuggestionRespondedEvent answer)
    {
        sheet.NoteAnswer(answer);
        sheet.RunInferenceAlgorithms();
    }
}
