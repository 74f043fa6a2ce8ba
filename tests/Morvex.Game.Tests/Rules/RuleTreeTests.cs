/*
 * Drives the rules of one turn move by move and checks which moves are offered, which are refused
 * and what each leaves in the game data. Pawns are placed first, then Begin starts the turn, and
 * each Play asserts that its move is legal before it ticks the tree on to the next offer. The
 * private helpers bring a turn to a common point: EnterMapRoom leads to Suggest, and
 * StepAlongCorridor to BeginAccusation. They call Begin themselves, so whatever has to hold from
 * the start of the turn must be set before the turn is handed to them. The last test drives a
 * ParallelNode by itself.
 */
using Qor.Morvex.Board;
using Qor.Morvex.Rules;
using static Qor.Morvex.ActionType;
using static Qor.Morvex.MorvexCardCategory;

namespace Morvex.Game.Tests.Rules;

public sealed class RuleTreeTests
{
    private const int MapRoom = 3001;
    private const int Boathouse = 3003;

    /// <summary>
    /// One step from (9, 4), where EnterMapRoom puts the pawn. Moving here counts as entering the
    /// room, so a suggestion is the next offer.
    /// </summary>
    private static readonly TileLocation s_MapRoomDoor = new(9, 5);
    /// <summary>
    /// The answer of a seat that shows nothing: the flag is true and -1 fills the place of the
    /// card.
    /// </summary>
    private static readonly RespondSuggestionMove s_CannotHelp = new(true, -1);

    /// <summary>
    /// The node ids are literal, so a node added to or taken from the tree shifts them. Here each
    /// offer's id is one higher offline than online, and the root's is two higher.
    /// </summary>
    [Theory]
    [InlineData(true, 36, new[] { 28, 29, 33 })]
    [InlineData(false, 38, new[] { 29, 30, 34 })]
    public void A_walled_in_player_may_pass_or_accuse_even_after_an_earlier_suggestion(bool online, int rootId, int[] offerIds)
    {
        using var turn = new HandPlayedTurn(online);
        turn.Data.SetRoomPlayerMadeSuggestion(1, MapRoom);
        // The pawns of players 2 and 3 take (4, 10) and (3, 9), the tiles beside (3, 10), which
        // leaves player 1 no step to make.
        turn.Place(1, 3, 10);
        turn.Place(2, 4, 10);
        turn.Place(3, 3, 9);

        turn.Begin();

        Assert.Equal([MovementBlocked, InitiateAccusation, EndTurn], turn.Offers);
        Assert.Equal(offerIds, turn.OfferIds);
        Assert.Equal(rootId, turn.RootId);
        Assert.Equal(Node.State.Success, turn.Play(MovementBlocked).State);
    }

    [Theory]
    [InlineData(0, RollDice)]
    [InlineData(MapRoom, MovementBlocked)]
    public void A_player_shut_in_a_room_may_stay_unless_the_last_suggestion_was_made_there(int lastSuggestedIn, ActionType first)
    {
        using var turn = new HandPlayedTurn();
        turn.PlaceInRoom(MapRoom);
        turn.Data.SetRoomPlayerMadeSuggestion(1, lastSuggestedIn);
        // The three pawns shut the room; (9, 4), for one, is the tile in front of the door at (9,
        // 5). With no suggestion made here the player may still end the move in this room, so the
        // dice come first. Once the last suggestion was made here even that is ruled out, and
        // MovementBlocked takes their place.
        turn.Place(2, 9, 4);
        turn.Place(3, 13, 7);
        turn.Place(4, 8, 9);

        Assert.Equal(first, turn.Begin().Offers[0]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pawn_goes_only_where_the_dice_or_a_passage_take_it_until_a_hint_card_is_spent(bool hintCards)
    {
        using var turn = new HandPlayedTurn(hintCards: hintCards);
        turn.PlaceInRoom(Boathouse);
        turn.Data.SetRoomPlayerMadeSuggestion(1, Boathouse);
        turn.Place(2, 6, 4);
        turn.Begin();
        // Refused in turn are no faces at all, a face above six and three dice instead of two.
        Assert.All(new object?[] { null, new[] { 7, 1 }, new[] { 1, 1, 1 } }, faces => Assert.False(turn.Allows(RollDice, faces)));

        // Two and two make four steps, which is why (11, 3) is accepted below and (12, 3), one
        // step further, is not.
        turn.Roll(2, 2);

        (int X, int Y, bool IsLegal, string Why)[] targets =
        [
            (11, 3, true, "four steps"),
            (12, 3, false, "five steps"),
            (6, 4, false, "occupied"),
            (0, 0, false, "no tile"),
            (8, 8, true, "the far door of a room within reach"),
            (24, 7, true, "through the passage"),
            (5, 3, false, "the room of the last suggestion"),
            (20, 13, false, "a room out of reach"),
        ];
        Assert.All(targets, target => Assert.Equal(target.IsLegal, turn.Allows(MovePawn, new TileLocation(target.X, target.Y))));

        turn.Play(MovePawn, new TileLocation(11, 3));
        Assert.False(turn.Data.IsPlayerInRoom(1));
        // The ids are the same with hint cards on or off, so an unspent hint card adds no offer
        // here.
        Assert.Equal([20, 24], turn.OfferIds);
    }

    [Fact]
    public void A_suggestion_names_this_room_and_real_cards_and_summons_its_suspect()
    {
        using var turn = EnterMapRoom(new HandPlayedTurn());
        var (suspect, weapon) = (turn.Card(Character, 1), turn.Card(Weapon));

        // The refused moves name another room, swap suspect and weapon, use an id that no card
        // has, and put a room's id where the weapon belongs.
        Assert.All<SelectSuggestionMove>(
            [new(Boathouse, suspect, weapon), new(MapRoom, weapon, suspect), new(MapRoom, 9999, weapon), new(MapRoom, suspect, Boathouse)],
            move => Assert.False(turn.Allows(SelectSuggestion, move)));

        turn.Play(SelectSuggestion, new SelectSuggestionMove(MapRoom, suspect, weapon));
        // The card at index 1 belongs to player 2's character, so that pawn is the one summoned. A
        // pawn in a room stands on no tile, hence the invalid location.
        Assert.Equal(
            (MapRoom, TileLocation.Invalid),
            (turn.Data.GetRoomOfCharacterByPlayerId(2), turn.Data.GetCharacterLocationByPlayerId(2)));
        Assert.Equal(MapRoom, turn.Data.GetRoomPlayerMadeSuggestion(1));
    }

    [Fact]
    public void An_answer_must_be_true_and_the_super_suggestion_asks_on_from_the_next_seat()
    {
        using var turn = Suggest(new HandPlayedTurn(online: true));
        var (weapon, unasked) = (turn.Card(Weapon), turn.Card(Weapon, 1));
        // Seat 3 holds the suggested weapon and another that was not asked about, so that a true
        // and a false answer can both be tried.
        turn.Data.SetPlayerHand(3, [weapon, unasked]);

        // Seat 2 has an empty hand. Its refusal is legal although it carries a card id, because
        // Play would fail the test otherwise.
        turn.Play(RespondSuggestion, s_CannotHelp with { selectedCardId = weapon }, playerId: 2);
        // Seat 3 may not claim to have nothing, show the card that was not asked about, or show
        // the suggested room, which it does not hold.
        Assert.All<RespondSuggestionMove>(
            [s_CannotHelp, new(false, unasked), new(false, MapRoom)],
            lie => Assert.False(turn.Allows(RespondSuggestion, lie, playerId: 3)));
        turn.Play(RespondSuggestion, new RespondSuggestionMove(false, weapon), playerId: 3);
        // The instructions carry the suggested room, suspect and weapon and then the card shown,
        // so the weapon stands there twice.
        Assert.Equal(
            new ActionDesc(RevealSuggestedCard, 10, new RevealSuggestedCardInstructions(MapRoom, turn.Card(Character), weapon, weapon)),
            turn.Offer(RevealSuggestedCard));

        // The key is set before the reveal is played, so that CheckSuperSuggest is offered on the
        // way to the accusation.
        turn.Data.SetInt(GameKeys.SuperSuggestActive, 1);
        turn.Play(RevealSuggestedCard).Play(Sync).Play(CheckSuperSuggest, new SuperSuggestMove(1)).Play(SuperSuggest);
        // Seat 3 has already answered, so the super suggestion goes on to seat 4 and does not
        // begin again at seat 2.
        Assert.Equal((4, 12), (turn.Asked, turn.Offer(RespondSuggestion, 4).actionId));
        Assert.Equal([14], turn.Play(RespondSuggestion, s_CannotHelp, playerId: 4).OfferIds);
        Assert.Equal([17], turn.Play(RevealSuggestedCard).OfferIds);
    }

    [Fact]
    public void Every_other_seat_is_asked_once_even_if_out_of_the_race()
    {
        using var turn = Suggest(new HandPlayedTurn());
        turn.Data.SetIntArray(GameKeys.LostPlayerIds, [3]);

        // Assert.Single hands back the seat being asked only if it is the expected one, so each
        // pass checks the order and then answers for that seat. Seat 3 is asked as well, although
        // it is among the lost players.
        Assert.All([2, 3, 4], seat => turn.Play(RespondSuggestion, s_CannotHelp, Assert.Single([turn.Asked], asked => asked == seat)));

        turn.Data.SetInt(GameKeys.SuperSuggestActive, 1);
        turn.Play(RevealSuggestedCard).Play(Sync).Play(CheckSuperSuggest, new SuperSuggestMove(1)).Play(SuperSuggest);
        // All three other seats have answered by now, so the super suggestion finds nobody left to
        // ask and the turn goes straight on.
        Assert.Equal([InitiateAccusation, EndTurn], turn.Offers);
    }

    [Theory]
    [InlineData(false, Node.State.Running, new[] { 20, 24 })]
    [InlineData(true, Node.State.Canceled, new int[0])]
    public void Backing_out_of_an_accusation_ends_the_turn_only_online(bool online, Node.State state, int[] offerIds)
    {
        using var turn = BeginAccusation(new HandPlayedTurn(online));
        // While the accusation is open, node 24 is refused; offline it is offered again after
        // backing out.
        Assert.False(turn.AllowsNode(24));

        // With the cancel flag set, zeros are accepted in place of card ids.
        turn.Play(SelectAccusationCards, new SelectAccusationMove(0, 0, 0, isCancleAccusation: true));

        Assert.Equal(state, turn.State);
        Assert.Equal(offerIds, turn.OfferIds);
    }

    /// <summary>
    /// The envelope holds MapRoom. Accusing there makes player 1 the winner and leaves the lost
    /// players at [4]; accusing in Boathouse leaves the winner at 0 and appends player 1, giving
    /// [4, 1].
    /// </summary>
    [Theory]
    [InlineData(MapRoom, 1, new[] { 4 })]
    [InlineData(Boathouse, 0, new[] { 4, 1 })]
    public void An_accusation_wins_or_eliminates_and_a_twin_stands_for_its_suspect(int room, int winner, int[] lost)
    {
        using var turn = BeginAccusation(new HandPlayedTurn());
        var suspect = CardController.Current.GetCardIds(Character).First(id => CardTwins.TwinOf(id) is not null);
        // The accusation names the twin while the envelope holds the suspect itself. First picked
        // a character that has a twin, so the fallback to 0 is not reached.
        var accusation = new SelectAccusationMove(room, CardTwins.TwinOf(suspect) ?? 0, turn.Card(Weapon));
        turn.Data.SetMurderEnvelope([accusation.weaponId, suspect, MapRoom]);
        turn.Data.SetIntArray(GameKeys.LostPlayerIds, [4]);
        Assert.False(turn.Allows(SelectAccusationCards, accusation with { weaponId = MapRoom }));

        turn.Play(SelectAccusationCards, accusation);
        // The first flag stands for the room, the only part that differs between the two cases;
        // the twin counts as a correct suspect in both.
        Assert.Equal(
            [room == MapRoom, true, true],
            Assert.IsType<RevealAccusationInstruction>(turn.Offer(RevealAccusation).actionData).correct);
        turn.Play(RevealAccusation);

        // The tree ends in Success whether the accusation was right or wrong, so the outcome has
        // to be read from the game data.
        Assert.Equal((Node.State.Success, winner), (turn.State, turn.Data.GetAsInt(GameKeys.WinningPlayer)));
        Assert.Equal(lost, turn.Data.GetAsIntArray(GameKeys.LostPlayerIds));
    }

    [Fact]
    public void The_accusation_block_leaves_an_opponent_only_the_end_of_the_turn()
    {
        using var turn = new HandPlayedTurn();
        // The same walk along the corridor offers InitiateAccusation when this key is left alone,
        // as BeginAccusation relies on.
        turn.Data.SetInt(GameKeys.AccuseBoosterState, 1);

        Assert.Equal([EndTurn], StepAlongCorridor(turn).Offers);
    }

    [Theory]
    [InlineData(ParallelNode.Runtime.SuccessOnOne, Node.State.Success)]
    [InlineData(ParallelNode.Runtime.SuccessOnAll, Node.State.Running)]
    public void A_parallel_node_waits_for_one_child_or_all(ParallelNode.Runtime runtime, Node.State afterFirst)
    {
        SyncNode first = new(), second = new();
        var both = new ParallelNode(runtime, first, second);
        // The first tick starts both children; only then can an action complete one of them.
        both.Tick();

        both.OnPlayerPerformedAction(first.NodeId, 1);

        Assert.Equal(afterFirst, both.Tick());
        // The child that was not answered must stop together with its parent under SuccessOnOne,
        // and go on running under SuccessOnAll.
        Assert.Equal(both.IsRunning, second.IsRunning);
    }

    /// <summary>
    /// A roll of one and one gives two steps, enough for the single step from (9, 4) to the door.
    /// </summary>
    private static HandPlayedTurn EnterMapRoom(HandPlayedTurn turn)
    {
        turn.Place(1, 9, 4);
        return turn.Begin().Roll(1, 1).Play(MovePawn, s_MapRoomDoor);
    }

    /// <summary>
    /// Names the first character and the first weapon; tests that deal or compare cards rely on
    /// that choice.
    /// </summary>
    private static HandPlayedTurn Suggest(HandPlayedTurn turn) =>
        EnterMapRoom(turn).Play(SelectSuggestion, new SelectSuggestionMove(MapRoom, turn.Card(Character), turn.Card(Weapon)));

    /// <summary>
    /// Ends on a corridor tile and not in a room, so no suggestion comes between the move and the
    /// end of the turn.
    /// </summary>
    private static HandPlayedTurn StepAlongCorridor(HandPlayedTurn turn)
    {
        turn.Place(1, 9, 4);
        return turn.Begin().Roll(1, 1).Play(MovePawn, new TileLocation(10, 4));
    }

    private static HandPlayedTurn BeginAccusation(HandPlayedTurn turn) => StepAlongCorridor(turn).Play(InitiateAccusation);
}
