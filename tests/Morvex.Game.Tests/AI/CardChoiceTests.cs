/*
 * Checks how an AI seat picks what to suggest, which card to show and which offered action to
 * take. Most tests go through Decide, which builds a fresh player at seat 1 and lets its reasoner
 * choose, while others call a single picker or measure on a sheet directly. AIRandomiser is shared
 * static state, so OverSeeds and DrawsTaken reseed it before they run a choice. Results are then
 * compared with a plain Random started from the same seed.
 */
using Qor.Morvex.AI;
using Qor.Morvex.Rules;

namespace Morvex.Game.Tests.AI;

// At a table of three, seat 1 holds 11, 14, 22, 25, 33 and 36.
public sealed class CardChoiceTests
{
    /// <summary>
    /// Room 30 is the envelope's room, so a move that adds suspect 20 and weapon 10 names the whole
    /// solution.
    /// </summary>
    private static readonly ActionDesc s_Suggest = new(ActionType.SelectSuggestion, 7, new SelectSuggestionInstruction(false, RoomId: 30));

    /// <summary>
    /// xUnit builds a new instance for each test case, so a Turn set by one case does not reach the
    /// next.
    /// </summary>
    private readonly Deal m_Deal = new(seats: 3);

    [Fact]
    public void Seats_weigh_more_the_later_they_come_round_the_table()
    {
        // Seat 2 is followed by 3, 4 and 1. The marks on 4 and 1, the last two, are worth 80,
        // which leaves 20 for the unmarked seat 3. Card 12 is dealt to seat 2 itself and scores 0
        // on both measures.
        var sheet = new Deal(seats: 4).Sheet(2, AIType.Easy);
        sheet.SetFlag(10, 1, AIDadoSheetFlag.NotCard);
        sheet.SetFlag(10, 4, AIDadoSheetFlag.NotCard);
        IAIDadoSheetItemEvaluator[] measures =
            [AIDadoSheetEvaluator.MostKnownHighestUtility, AIDadoSheetEvaluator.MostUnknownHighestUtility];

        Assert.Equal([80, 20], measures.Select(measure => measure.Evaluate(sheet, sheet.GetIndexOfCardId(10))));
        Assert.Equal([0, 0], measures.Select(measure => measure.Evaluate(sheet, sheet.GetIndexOfCardId(12))));
    }

    /// <summary>
    /// Scores belong to cards 10 to 15 in order. In the first row 11 is drawn at 50 while 13 at 60
    /// is not, so the expected set is not simply the three highest values. A zero is passed over
    /// while something scores more, but when all are zero the whole category is open.
    /// </summary>
    [Theory]
    [InlineData(new[] { 100, 50, 70, 60, 100, 0 }, new[] { 10, 11, 12, 14 })]
    [InlineData(new[] { 0, 9, 0, 0, 0, 0 }, new[] { 11 })]
    [InlineData(new[] { 0, 0, 0, 0, 0, 0 }, new[] { 10, 11, 12, 13, 14, 15 })]
    public void The_top_three_picker_draws_from_its_worthwhile_levels(int[] scores, int[] picked)
    {
        var sheet = m_Deal.Sheet(1, AIType.Medium);
        sheet.Evaluate(new Scores(scores), MorvexCardCategory.Weapon);

        var picks =
            OverSeeds(_ => AIDadoSheetCardReasoner.PickRandomCardOfTop3ScoredInCategory.PickCardId(sheet, MorvexCardCategory.Weapon));

        Assert.Equal(picked, picks.Distinct().Order());
    }

    /// <summary>
    /// Seat 1 holds all three cards asked for. A draw of 0 to 60 shows suspect 22, 61 to 90 weapon
    /// 11, and 91 to 99 room 33.
    /// </summary>
    [Fact]
    public void The_weighted_answer_shows_the_suspect_up_to_sixty_and_the_weapon_up_to_ninety()
    {
        var sheet = m_Deal.Sheet(1, AIType.Hard);

        Assert.Equal(
            OverSeeds(seed => (object?)new RespondSuggestionMove(false, Shown(new Random(seed).Next(100)))),
            OverSeeds(_ => AIRespondSuggestionMoveReasoner.CharacterWeaponRoomInOrderRespond.GetMove(sheet, Answer(33, 22, 11))));

        static int Shown(int draw) => draw switch { <= 60 => 22, <= 90 => 11, _ => 33 };
    }

    /// <summary>
    /// The cards asked for are the envelope's, so seat 1 has none of them and must answer -1.
    /// </summary>
    [Theory]
    [InlineData(AIType.Easy, 0)]
    [InlineData(AIType.Hard, 1)]
    public void Only_the_weighted_answer_spends_a_draw_on_having_nothing_to_show(AIType level, int draws) =>
        Assert.Equal(draws, DrawsTaken(() => Assert.Equal(new RespondSuggestionMove(true, -1), Decide(level, Answer(30, 20, 10)).Move)));

    // The seed's bluff draw misses, so it is the last that the three players' levels take.
    [Theory]
    [InlineData(AIType.Easy, 3)]
    [InlineData(AIType.Medium, 5)]
    [InlineData(AIType.Hard, 3)]
    [InlineData(AIType.KnownIfOneGap, 2)]
    [InlineData(AIType.RandomKnownUnknown, 5)]
    public void A_suggestion_takes_its_levels_number_of_draws(AIType level, int draws)
    {
        // Turn 99 lies far beyond the early turns in which a hard player avoids the solution.
        m_Deal.Data.SetInt(GameKeys.Turn, 99);

        Assert.Equal(draws, DrawsTaken(() => Decide(level, s_Suggest)));
    }

    [Fact]
    public void Only_a_tie_between_offers_costs_a_draw()
    {
        ActionDesc blocked = new(ActionType.MovementBlocked, 28, null), accuse = new(ActionType.InitiateAccusation, 29, null);

        Assert.Equal(
            0,
            DrawsTaken(() => Assert.Equal(33, Decide(AIType.Hard, blocked, accuse, new(ActionType.EndTurn, 33, null)).ActionId)));
        // Without the end of turn, the two remaining offers rate equally, and one draw decides
        // between them.
        Assert.Equal(1, DrawsTaken(() => Decide(AIType.Hard, blocked, accuse)));
    }

    /// <summary>
    /// With three seats, turn 6 is where two full rounds are reached. Weapons 11 and 14 are in the
    /// player's own hand, so naming one is the bluff.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void A_hard_player_bluffs_and_never_suggests_the_solution_early(int turn, bool mayHit)
    {
        m_Deal.Data.SetInt(GameKeys.Turn, turn);

        var moves = OverSeeds(_ => Assert.IsType<SelectSuggestionMove>(Decide(AIType.Hard, s_Suggest).Move));

        Assert.Equal(mayHit, moves.Contains(new SelectSuggestionMove(30, 20, 10)));
        Assert.Contains(moves, move => move.weaponId is 11 or 14);
        Assert.All(moves, move => Assert.Equal(30, move.roomId));
    }

    private static ActionDesc Answer(int room, int suspect, int weapon) =>
        new(ActionType.RespondSuggestion, 8, new RespondSuggestionInstruction(room, suspect, weapon));

    private static T[] OverSeeds<T>(Func<int, T> choose) =>
    [
        .. Enumerable.Range(0, 400).Select(seed =>
        {
            AIRandomiser.SetSeed(seed);
            return choose(seed);
        }),
    ];

    /// <summary>
    /// Counts draws by position in the sequence: after the decision it takes one more number and
    /// steps a twin generator until that number turns up. The numbers skipped are the draws taken.
    /// A decision that takes 100 or more makes First throw.
    /// </summary>
    private static int DrawsTaken(System.Action decide)
    {
        AIRandomiser.SetSeed(1);
        decide();
        var (next, twin) = (AIRandomiser.Range(0, int.MaxValue), new Random(1));
        return Enumerable.Range(0, 100).First(_ => twin.Next(0, int.MaxValue) == next);
    }

    private AIActionRequest Decide(AIType level, params ActionDesc[] offers) => m_Deal.Player(1, level).Reasoner.PickAction(offers);

    private sealed class Scores(int[] byRow) : IAIDadoSheetItemEvaluator
    {
        public int Evaluate(AIDadoSheet sheet, int itemIndex) => byRow[itemIndex];
    }
}
