/*
 * Checks the local player's hand of cards and the opponents' hands at the table: dealing, opening
 * and folding, answering a suggestion, lending cards and the room they take up on screen. Most
 * tests start from Table, which stops at the local player's first roll, then act by clicks or on
 * the game's cardViewController and wait for the movement to end. Positions and rectangles are
 * read from the live stage, so each measurement comes after some frames for the cards to settle.
 */
using System.Numerics;
using Morvex.Playtest;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Board;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.InGameUI;

public sealed class HandTests
{
    private static SecondaryPlayerHUDController Opponents => Stage.Find<SecondaryPlayerHUDController>()!;

    /// <summary>
    /// A new list at each read, in the order of the stage and not from left to right, so a test
    /// that cares about places sorts it first.
    /// </summary>
    private static List<CardView> Hand => [.. Stage.Find<MainPlayerCardLocator>()!.Object.AllBelow<CardView>()];

    [Fact]
    public void Every_dealt_card_is_seen_and_the_opponents_follow_the_local_seat()
    {
        using var device = Table(Easy, Human, Easy, Easy);

        // Ordered by place on screen, the ids must rise from left to right, and a card missing
        // from view would shorten the list.
        Assert.Equal(device.Game.GameData.GetPlayerHand(2).Order(), Hand.OrderBy(card => card.Object.Position.X)
            .Select(card => card.CardId));
        // The local player sits in seat 2, so the views begin with the next seat and wrap round:
        // 3, 4, 1.
        Assert.Equal([(3, 5), (4, 4), (1, 4)], Opponents.Views.Select(view => (view.PlayerNumber, view.CurrentNumberOfHandCards)));
        Assert.False(Opponents.DealCardsToPlayer(3));
        Assert.DoesNotContain(Opponents.Views, view => view.IsHandShown);
    }

    [Fact]
    public void Reopening_the_hand_just_after_the_deal_keeps_it_open_and_the_game_starts()
    {
        using var device = InSoloGame(7, Human, Easy, Easy);
        var cards = device.Game.cardViewController;
        device.Until(() => cards.SetupState == CardSetupViewController.SetupState.Finish).Step(10);
        // The setup has finished but the cards do not count as dealt yet. This gap is where hiding
        // and showing the hand could disturb the start.
        Assert.False(cards.AllCardsDealt);

        cards.HideHand();
        cards.ShowHand();

        device.Until(() => device.Game.HasGameStarted);
        Assert.True(cards.IsHandShown);
    }

    [Fact]
    public void A_hand_that_must_answer_stays_open_and_lends_the_chosen_card_face_down()
    {
        using var device = Table(Human, Easy, Easy);
        var (cards, chosen, played) = (device.Game.cardViewController, Hand[2], new List<object?>());
        // Taken while the hand is still folded, so it is the place to which the card must return
        // after HideHand below.
        var home = chosen.Object.Position;
        MainController.EventManager.RegisterListener(GameEvents.OnCardClicked, played.Add);
        device.Click(chosen.Object.Name).Step(30);
        // From here only the chosen card may answer, which also keeps the hand from being closed.
        cards.SetClickableCards([chosen.CardId]);

        // The click beside the hand and the one on another card must both be ignored, so that only
        // the third click is recorded.
        device.ClickAt(new Vector2(640f, 200f)).ClickAt(Hand[0].Object.Position.AsVector2()).Click(chosen.Object.Name);
        Assert.True(cards.IsHandShown);
        Assert.Equal([chosen.CardId], played);

        cards.ResetClickableCards();
        cards.ShowLocalHandCardToSecondaryPlayer(chosen.CardId, 3);
        cards.HideHand();
        device.Until(() => IsAt(chosen.Object, Opponents.GetPlayerViewByPlayerId(3)!.ShowLocalCardLocator.Object.Position));
        // While the card is with the opponent it lies face down, and the controller reports itself
        // busy until it is home again.
        Assert.True(cards.IsBusy && !chosen.IsFaceUp);

        device.Until(() => IsAt(chosen.Object, home));
        Assert.True(!cards.IsBusy && chosen.IsFaceUp);
    }

    [Fact]
    public void A_click_beside_the_open_hand_closes_it_and_still_lands_where_it_was_aimed()
    {
        using var device = Table(Human, Easy, Easy);
        var (cards, medallion) = (device.Game.cardViewController, Centre(Stage.Find<MainPlayerView>()!.Object.AllBelow<Button>().First()));
        // The pawn's position is rounded to whole tiles, and the move goes two tiles on along Z,
        // the board's second axis.
        var pawn = device.Game.Board.GetPawnOfPlayer(1)!.Object.Position;
        device.RollDice().ChooseTile(new((int)MathF.Round(pawn.X), (int)MathF.Round(pawn.Z) + 2)).UntilShown("End your turn");

        // The 30 frames let the hand open fully before the second click on the same spot, which
        // must fold it and not open it again.
        device.ClickAt(medallion).Until(() => cards.IsHandShown).Step(30).ClickAt(medallion).Step(30);
        Assert.False(cards.IsHandShown);

        var endTurn = Stage.Find<EndTurnUI>()!;
        // A single click has to do two things: fold the hand and press the End turn button under
        // the pointer.
        device.ClickAt(medallion).Until(() => cards.IsHandShown).Step(30).ClickAt(Centre(endTurn.Object.AllBelow<Button>().First()));
        device.Until(() => !cards.IsHandShown).Step(30);
        Assert.False(endTurn.Object.Active);
        Assert.NotEqual(1, device.Game.CurrentPlayerId);
    }

    [Fact]
    public void The_call_to_roll_rises_above_the_open_hand()
    {
        using var device = Table(Human, Easy, Easy);
        var (cards, callout) = (device.Game.cardViewController, Stage.Find<DiceTray>()!.Callout);

        device.ClickAt(Centre(Stage.Find<MainPlayerView>()!.Object.AllBelow<Button>().First())).Until(() => cards.IsHandShown).Step(30);

        Assert.True(device.Game.DiceController.IsWaitingForLocalPlayer);
        // Checked card by card, since one card reaching over the callout would be enough to hide
        // it.
        Assert.All(Hand, card => Assert.True(((Widget)card.Object).ScreenRect.Intersect(callout.ScreenRect).IsEmpty));
    }

    /// <summary>
    /// A hand spread while a rival plays is folded away as the player's own turn begins, so that it covers neither the dice nor what
    /// they rolled.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_hand_spread_during_a_rivals_turn_is_folded_away_as_the_players_own_turn_begins(bool isCompanion)
    {
        using var device = Table(new LaunchSettings { Companion = isCompanion }, Human, Easy, Easy);
        var (cards, dice) = (device.Game.cardViewController, device.Game.DiceController);
        var roll = Stage.Find<DiceTray>()!.RollButton;
        // Seat 3 is the last before the player's own, so the hand is opened just as the turn is
        // about to come round.
        device.PlayUntil(() => device.Running<AIEndTurn>() is { PlayerId: 3 });

        device.Click(Stage.Find<MainPlayerView>()!.Object.AllBelow<Button>().First()).Until(() => cards.IsHandShown);
        device.Until(() => dice.IsWaitingForLocalPlayer).Step(60);

        Assert.False(cards.IsHandShown);
        // A folded hand is not enough: the roll button must also be free to take a click.
        Assert.True(Display.IsClickable(roll));
    }

    /// <summary>So is a hand spread while the wheel turns to choose who goes first, when that is the player.</summary>
    [Fact]
    public void A_hand_spread_before_the_first_turn_is_folded_away_as_the_player_begins_it()
    {
        // The spinner is left on here, unlike in Table, so there is time before the first turn.
        // With this seed it picks the local player.
        using var device = new Device().StartSoloGame(1, [Human, Easy, Easy]);
        var (cards, dice) = (device.Game.cardViewController, device.Game.DiceController);
        device.Until(() => cards.AllCardsDealt).Step(10);

        device.Click(Stage.Find<MainPlayerView>()!.Object.AllBelow<Button>().First()).Until(() => cards.IsHandShown);
        // Proves that the hand was opened before any turn had begun. Otherwise this would only
        // repeat the test above.
        Assert.Equal(0, device.Turn);
        device.Until(() => dice.IsWaitingForLocalPlayer).Step(60);

        Assert.Equal(1, device.Turn);
        Assert.False(cards.IsHandShown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_widest_hand_open_to_answer_stays_on_the_table_and_off_the_suggested_cards(bool withSheet)
    {
        const float NamePlateEdge = 316f;
        using var device = Table(Human, Easy, Easy);
        var robot = new Robot(1);
        // The robot plays seat 1 until a suggestion opens the hand with at least one card that may
        // be shown, which can take many turns.
        device.Until(
            () =>
            {
                robot.Act();
                return device.Game.cardViewController.IsHandShown && Hand.Any(card => card.CanPlayerCard);
            },
            seconds: 1200f);
        (withSheet ? device.Click("Notes") : device).Step(90);

        var chips = Stage.Find<SuggestionCardsUI>()!.Object.AllBelow<Label>().Select(label => label.Widget.ScreenRect).ToList();
        // Without the sheet the cards must stay right of 316. With it they may start at 0, and the
        // right limit leaves out the width of the docked sheet in both cases.
        var (left, right) = (withSheet ? 0f : NamePlateEdge, device.Settings.LayoutSize.X - TableArea.DockedWidth);
        // Assert.All passes on an empty list, so without this line missing chips would go
        // unnoticed.
        Assert.NotEmpty(chips);
        Assert.All(Hand.Select(card => ((Widget)card.Object).ScreenRect), card =>
        {
            // Taking the card's width off the upper limit keeps its right edge inside the table as
            // well as its left.
            Assert.InRange(card.Min.X, left, right - card.Width);
            Assert.All(chips, chip => Assert.True(card.Intersect(chip).IsEmpty));
        });
    }

    [Fact]
    public void An_opponent_never_lends_a_card_that_is_away_and_gets_each_one_back()
    {
        using var device = Table(Human, Easy, Easy, Easy, Easy, Easy);
        var (cards, giver, taker) = (device.Game.cardViewController, Opponents.Views[0], Opponents.Views[4]);
        cards.ShowCardSecondaryToSecondaryPlayer(giver, taker);
        Assert.True(cards.IsBusy);
        device.Until(() => !cards.IsBusy);

        // The giver has three cards, so four attempts take slots 0, 1 and 2 and then get -1 for
        // none left. The query runs only once, when Order reads it below, so no further cards are
        // removed.
        var lent = Enumerable.Range(0, 4).Select(attempt =>
        {
            giver.RemoveRandomCard(out _, out var slot);
            return slot;
        });
        Assert.Equal([-1, 0, 1, 2], lent.Order());

        // All the giver's cards are away, so nothing can be lent and the controller must not
        // become busy.
        cards.ShowCardSecondaryToSecondaryPlayer(giver, taker);
        Assert.False(cards.IsBusy);
    }

    /// <summary>
    /// The three fans have angles of 10, 20 and 40. Two cards at 1.78 give the first and nine the
    /// last. Six cards at 0.5 give the second, and at 0.685 they give 30, halfway between 20 and
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(2, 1.78f, 10f)]
    [InlineData(6, 0.5f, 20f)]
    [InlineData(6, 0.685f, 30f)]
    [InlineData(9, 1.78f, 40f)]
    [InlineData(4, 1.78f, 20f)]
    public void The_fan_is_blended_by_the_size_of_the_hand_and_the_shape_of_the_screen(int cards, float aspect, float angle)
    {
        var set = new CardFanOutSet(new(10f, 0f, 0f, 0f), new(20f, 0f, 0f, 0f), new(40f, 0f, 0f, 0f));

        Assert.Equal(angle, set.Interpolate(cards, aspect).FanAngle, 0.01f);
    }

    /// <summary>A game that is waiting for the local player's first roll.</summary>
    internal static Device Table(params Qor.Morvex.AI.AIType?[] seats) => Table(new LaunchSettings(), seats);

    /// <summary>
    /// The fixed seed deals the same hands each time, and the 60 frames let the cards come to rest
    /// before they are measured. The caller disposes of the device.
    /// </summary>
    internal static Device Table(LaunchSettings launch, params Qor.Morvex.AI.AIType?[] seats)
    {
        var device = new Device(settings: launch).StartSoloGame(7, seats, settings => settings.ActiveSpinner = false);
        return device.Until(() => device.Game.DiceController.IsWaitingForLocalPlayer).Step(60);
    }

    private static Vector2 Centre(Control control) => control.Widget.ScreenRect.Centre;

    /// <summary>
    /// Within one unit counts as there, because a moving card need not stop on exactly the same
    /// numbers.
    /// </summary>
    private static bool IsAt(SceneObject card, Vector3 place) => Vector3.Distance(card.Position, place) < 1f;
}
