/*
 * Drives solo games on a playtest device through making, answering and revealing a suggestion,
 * reading the results from both the screen and the stored game data. NewGame starts the game, and
 * InRoom goes on from it to the point where the local player may suggest. PlayUntil instead keeps
 * that player out of rooms until an opponent's turn brings up the wanted state. The tests share no
 * device, but MainController, Stage, Display and Controls are reached statically, so those calls
 * make sense only while a test's device is alive.
 */
using System.Numerics;
using Qor.Engine.Input;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Theme;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;
using static Qor.Morvex.MorvexCardCategory;

namespace Morvex.Game.Tests.InGameUI;

public sealed class SuggestionTests
{
    /// <summary>
    /// Player ids follow the order of the seats given in NewGame: 1 is the human, 3 the second of
    /// the two computer players.
    /// </summary>
    private const int Me = 1;
    private const int Last = 3;

    private static RevealSuggestionCardUI Reveal =>
        Assert.IsType<RevealSuggestionCardUI>(MainController.UI.FindUI<RevealSuggestionCardUI>());

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_suggestion_is_put_together_and_the_card_that_answers_it_goes_on_the_sheet(bool isCompanion, bool isPortrait)
    {
        using var device = InRoom(new LaunchSettings { Companion = isCompanion, PhoneLayout = isPortrait });
        // The suspect is taken from the solution and the weapon from the last player's hand, so
        // there is at least one card to answer with. The room may be held too, which is why the
        // response is read from the game data below and not assumed to be the weapon.
        var (suspect, weapon) = (Card(device, device.Solution[0]), HeldBy(device, Last, Weapon));
        Assert.Null(Display.Find("btn_Weapon"));

        // A suspect alone is not enough: thirty steps pass so that a button that was merely slow
        // to appear would be caught.
        device.PickCard(suspect).Step(30);
        Assert.Null(Display.Find("Suggest"));

        device.PickCard(weapon).Click("Suggest").UntilShown("Only you have seen it");
        var data = device.Game.GameData;
        Assert.Equal(
            (suspect.m_Id, weapon.m_Id, data.GetRoomOfCharacterByPlayerId(Me)),
            (data.GetAsInt(GameKeys.SuggestedSuspect), data.GetAsInt(GameKeys.SuggestedWeapon), data.GetAsInt(GameKeys.SuggestedRoom)));
        // A missing sheet controller makes this null, and Assert.True fails on null just as it
        // does on false.
        Assert.True(device.Game.dadoSheetController?.isAnyColumnTicked(data.GetAsInt(GameKeys.SuggestionResponseCardId)));

        device.Until(() => IsCardFaceShowing).Click("Continue").UntilRunning<EndTurnAction>();
        Assert.False(RevealSuggestionCardUI.HadNoResponse);
    }

    [Fact]
    public void A_card_that_hops_to_say_it_is_next_still_takes_a_click_begun_on_it()
    {
        using var device = InRoom();
        var suspects = Assert.IsType<Button>(Display.Find("btn_Suspect"));
        var rest = suspects.Widget.ScreenRect;

        // The press lands 4 units inside the card's greatest Y. If that edge rests at 500, the
        // pointer is at 496, and a hop that brings the edge below 496 leaves the pointer outside
        // the card.
        Controls.FeedPointer(new Vector2(rest.Centre.X, rest.Max.Y - 4f));
        Controls.FeedKey(Key.PointerPrimary, down: true);
        device.Step();
        Stage.Find<SelectSuggestionCardsUI>()?.NotifyCurrentButton();
        device.Step(4);
        // Proves that the card has really moved off the pointer before the release; without this
        // the test could pass on an ordinary click.
        Assert.True(suspects.Widget.ScreenRect.Max.Y < rest.Max.Y - 4f);
        Controls.FeedKey(Key.PointerPrimary, down: false);
        device.Step(5);

        Assert.True(Stage.Find<CardListPanel>()?.Object.Active);
    }

    [Fact]
    public void Time_outs_complete_the_suggestion_and_send_the_shown_card_home()
    {
        using var device = InRoom();
        // Counted before any card is lent, so that the last assertion notices a card object left
        // on the table as well as one lost.
        var cards = Stage.FindAll<CardView>().Count;

        // Stops with the list of weapons open and none chosen. The first time-out has to finish
        // the suggestion from there, and the second has to close the reveal.
        device.PickCard(HeldBy(device, Last, Character)).Click("btn_Weapon");
        TimeOut();
        device.Until(() => IsCardFaceShowing);
        TimeOut();

        device.UntilRunning<EndTurnAction>();
        Assert.Equal(cards, Stage.FindAll<CardView>().Count);
    }

    [Fact]
    public void A_holder_with_no_card_object_to_lend_still_shows_the_card()
    {
        using var device = InRoom();
        foreach (var holder in Stage.FindAll<SecondaryPlayerView>())
        {
            // The hand only sets how many times to remove; the card ids are ignored. The hand in
            // the game data must stay filled, since HeldBy reads it just below and throws if it
            // finds no match.
            Array.ForEach(device.Game.GameData.GetPlayerHand(Last), cardId => holder.RemoveRandomCard(out _, out _));
        }

        device.PickCard(HeldBy(device, Last, Character)).PickCard(HeldBy(device, Last, Weapon)).Click("Suggest");

        device.Until(() => IsCardFaceShowing).Click("Continue").UntilRunning<EndTurnAction>();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opponents_suggestion_is_replayed_and_refuted_from_the_hand(bool isCompanionPhone)
    {
        using var device = NewGame(new LaunchSettings { Companion = isCompanionPhone, PhoneLayout = isCompanionPhone });
        var data = device.Game.GameData;

        PlayUntil(device, () => device.Running<AISelectSuggestionAction>() is not null);
        // Only the full-size screen has to spell out the suggestion; for the companion phone the
        // condition is true at once.
        device.Until(() => isCompanionPhone || Display.Shows(", with the "));
        Assert.Null(Display.Find("btn_Suspect"));

        PlayUntil(device, () => Stage.FindAll<CardView>().Exists(IsPlayable));
        var playable = Stage.FindAll<CardView>().FindAll(IsPlayable);
        var asked = MainController.UI.Database.GetAsIntArray(UIKeys.ActiveMorvexCards);
        // What can be clicked must be exactly the asked cards that are in the local hand. Asked
        // for 4, 9 and 15 while holding 2, 9 and 15, the player may click 9 and 15. Both sides are
        // sorted, so the order on the table does not matter.
        Assert.Equal(asked.Intersect(data.GetPlayerHand(Me)).Order(), playable.Select(card => card.CardId).Order());

        device.Step(60).Click(playable[^1].Object.AllBelow<Qor.Engine.UI.Button>().First()).UntilShown("You showed");
        Assert.Equal(playable[^1].CardId, data.GetAsInt(GameKeys.SuggestionResponseCardId));

        // Noted before Continue is pressed, so that a turn that passes at once still counts as
        // progress.
        var turn = device.Turn;
        device.Click("Continue").Until(() => device.Turn > turn);
    }

    /// <summary>On the way to the enquirer the card goes face down, but the one who showed it, by a press or by the clock, sees which.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_who_showed_a_card_sees_which_of_theirs_it_was(bool isByTimeOut)
    {
        using var device = NewGame();
        PlayUntil(device, () => Stage.FindAll<CardView>().Exists(IsPlayable));
        var playable = Stage.FindAll<CardView>().FindAll(IsPlayable);
        device.Step(60);
        if (isByTimeOut)
        {
            TimeOut();
        }
        else
        {
            device.Click(playable[^1].Object.AllBelow<Qor.Engine.UI.Button>().First());
        }

        // The words can appear while the card is still travelling, so the test also waits for the
        // card views to come to rest before looking at the face.
        device.UntilShown("You showed").Until(() => !device.Game.cardViewController.IsBusy).Step(10);
        // After a time-out the test has not picked the card itself, so both cases take it from the
        // recorded response.
        var shown = Card(device, device.Game.GameData.GetAsInt(GameKeys.SuggestionResponseCardId));
        Assert.True(IsCardFaceShowing);
        Assert.Contains(Reveal.Object.AllBelow<Label>(), label => label is { Widget.IsShowing: true }
            && label.PlainText == Display.English(shown.m_CardDisplayName));
    }

    /// <summary>Whatever lane a banner comes in, it stands clear of the card on show, and its words stay on the screen.</summary>
    [Theory]
    [InlineData(false, "step notice", InfoPopUpOneLiner.Location.Top)]
    [InlineData(false, "step notice", InfoPopUpOneLiner.Location.Middle)]
    [InlineData(false, "table notice", InfoPopUpOneLiner.Location.Top)]
    [InlineData(false, "table notice", InfoPopUpOneLiner.Location.Middle)]
    [InlineData(true, "step notice", InfoPopUpOneLiner.Location.Top)]
    [InlineData(true, "table notice", InfoPopUpOneLiner.Location.Top)]
    public void No_banner_covers_the_card_shown_for_a_suggestion(bool isPortrait, string banner, InfoPopUpOneLiner.Location lane)
    {
        const string Words = "The table waits for a word from every player who has stepped away";
        using var device = InRoom(new LaunchSettings { PhoneLayout = isPortrait });
        device.PickCard(HeldBy(device, Last, Character)).PickCard(HeldBy(device, Last, Weapon)).Click("Suggest")
            .Until(() => IsCardFaceShowing).Step(15);

        if (banner == "step notice")
        {
            // The banner may be inactive while it has nothing to say, hence the search among
            // inactive objects.
            Stage.Find<InfoPopUpOneLiner>(includeInactive: true)!.Push(InfoPopUpOneLiner.AppearAnimationType.Appear, Words, lane);
        }
        else
        {
            // The lane is cast by number, so Top and Middle must have the same values in both
            // Location enums for this case to test the lane it names.
            Stage.Find<QueuedMessageBanner>(includeInactive: true)!.Show(Words, (QueuedMessageBanner.Location)lane);
        }

        device.UntilShown(Words).Step(30);
        var card = Assert.IsType<Widget>(Stage.FindByName("RevealedCard")).ScreenRect;
        var words = Assert.Single(Display.Labels, label => label.PlainText == Words).Widget;
        // The label's parent is measured, not the label, because the plate reaches further than
        // the words and could cover the card by itself.
        var plate = words.ParentWidget!.ScreenRect;
        Assert.True(plate.Intersect(card).IsEmpty, $"The {banner} at {plate} covers the card at {card}");
        Assert.True(new Rect(Vector2.Zero, Screen.Size).Contains(plate.Max), $"The {banner} at {plate} runs off the screen");
    }

    /// <summary>Below the card there is room for one banner: the table's notice takes it, and the step's words come back once it has gone.</summary>
    [Fact]
    public void The_words_of_the_step_give_way_under_a_shown_card_to_a_notice_of_the_table_until_it_has_passed()
    {
        using var device = InRoom();
        device.PickCard(HeldBy(device, Last, Character)).PickCard(HeldBy(device, Last, Weapon)).Click("Suggest")
            .Until(() => IsCardFaceShowing).Step(15);
        // The widget is kept from before the notice, so the later checks follow this same label as
        // it hides and returns.
        var sentence = Assert.Single(Display.Labels, label => label.PlainText.StartsWith("Suppose it was", StringComparison.Ordinal)).Widget;

        Stage.Find<QueuedMessageBanner>(includeInactive: true)!.Show("Dunmore has left the table", QueuedMessageBanner.Location.Top);
        device.UntilShown("Dunmore has left the table").Step(10);
        var notice = Assert.Single(Display.Labels, label => label.PlainText == "Dunmore has left the table").Widget.ParentWidget!.ScreenRect;
        Assert.False(sentence.IsShowing, $"The step's words at {sentence.ScreenRect} stay beside the notice at {notice}");

        device.Until(() => !Display.Shows("Dunmore has left the table")).Until(() => sentence.IsShowing, seconds: 2f);
    }

    [Fact]
    public void A_card_shown_between_opponents_reaches_neither_the_screen_nor_the_sheet()
    {
        using var device = NewGame();
        PlayUntil(device, () => Display.Shows("out of your sight"));
        // Read before the time-out, while the card still belongs to this suggestion; once the game
        // moves on, the key may hold another response.
        var shown = device.Game.GameData.GetAsInt(GameKeys.SuggestionResponseCardId);

        TimeOut();
        device.Step(20);

        Assert.False(IsCardFaceShowing);
        Assert.False(device.Game.dadoSheetController?.isAnyColumnTicked(shown));
    }

    [Fact]
    public void A_player_who_is_out_leaves_an_open_reveal_once()
    {
        using var device = InRoom();
        var exits = 0;
        device.Game.GameData.SetIntArray(GameKeys.LostPlayerIds, [Me]);
        // Attached before Show, so that an exit raised during the call is counted. Nothing is
        // pressed afterwards: the reveal must leave by itself, and exactly once.
        Reveal.OnContinue += () => exits++;

        Reveal.Show(default);
        device.Step(10);

        Assert.Equal(1, exits);
    }

    [Fact]
    public void A_device_with_only_computer_players_ends_the_super_suggestion_too()
    {
        using var device = NewGame();
        device.Game.GameData.SetInt(GameKeys.SuperSuggestActive, 1);

        // Stop is called on an action that was never started, so clearing the flag from 1 to 0
        // must not depend on anything set up at the start.
        new AISuperSuggestionAction().Stop();

        Assert.Equal(0, device.Game.GameData.GetAsInt(GameKeys.SuperSuggestActive));
    }

    /// <summary>
    /// Both conditions matter: a card lying face down is on screen without being revealed, and a
    /// face-up card may be hidden.
    /// </summary>
    private static bool IsCardFaceShowing =>
        Reveal.Object.AllBelow<CardFace>().Any(card => card is { IsFaceUp: true, Widget.IsShowing: true });

    private static bool IsPlayable(CardView card) => card is { CanPlayerCard: true, IsClickable: true };

    /// <summary>
    /// Sends the event of an expired timer directly, so no test has to wait out the real time
    /// allowed.
    /// </summary>
    private static void TimeOut() => MainController.EventManager.SendEvent(GameEvents.ActionTimerRanOut);

    // The computer that takes a lost seat is often asked at once, and shows a card: the notice of the takeover leaves its words in view.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_notice_of_a_seat_taken_over_keeps_clear_of_the_words_beside_a_shown_card(bool isPortrait)
    {
        using var device = InRoom(new LaunchSettings { PhoneLayout = isPortrait });
        device.PickCard(HeldBy(device, Last, Character)).PickCard(HeldBy(device, Last, Weapon)).Click("Suggest")
            .Until(() => IsCardFaceShowing).Step(15);

        PlayerController.AnnounceReplacement(MainController.GameSettings.GetPlayerInfoById(Last));
        device.Step(15);

        // The plate around the notice's words, as padded.
        var words = Assert.Single(Display.Labels, label => Display.EnglishPattern(Terms.PlayerReplaced).IsMatch(label.PlainText)).InkOnScreen;
        // Widens the text by 24 on the left and right and by 8 above and below. Words of 200 by 20
        // give a plate of 248 by 36.
        var notice = new Rect(words.Min - new Vector2(24f, 8f), words.Size + new Vector2(48f, 16f));
        var covered = Display.Labels.Where(label => label.Object.IsWithin(Reveal.Object) && !label.InkOnScreen.Intersect(notice).IsEmpty);
        // Comparing the texts instead of the labels makes a failure list the words that were
        // covered.
        Assert.Empty(covered.Select(label => label.PlainText));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_takes_a_list_of_cards_back_to_the_choice_as_its_Back_button_does(bool isAccusation)
    {
        // The same choice is reached in two ways: an accusation from the end of a turn spent in
        // the corridor, a suggestion from inside a room.
        using var device = isAccusation ? NewGame().RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>().Click("Accuse") : InRoom();
        device.Click("btn_Suspect").Until(IsListOpen);

        device.Press(Key.Escape).Step(10);

        Assert.False(IsListOpen(), "The back key left the list of cards open.");
        // A closed list is not enough, as Escape might have dismissed the whole choice; the
        // suspect button must be back and ready to press.
        Assert.True(Display.Find("btn_Suspect") is { } suspect && Display.IsClickable(suspect), Display.Describe());

        static bool IsListOpen() => Stage.FindAll<CardListPanel>().Exists(list => list.Widget.IsShowing);
    }

    /// <summary>
    /// The fixed seed matters to the callers: they rely on the last player holding both a suspect
    /// and a weapon. Hint cards and the spinner are switched off before play.
    /// </summary>
    private static Device NewGame(LaunchSettings? settings = null) => new Device(settings: settings)
        .StartSoloGame(seed: 5, [Human, Hard, Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (false, false));

    private static Device InRoom(LaunchSettings? settings = null) => NewGame(settings).RollDice().WalkIntoRoom().Step(30);

    private static MorvexCardMetaData Card(Device device, int id) =>
        Assert.IsType<MorvexCardMetaData>(device.Game.cardController.GetMetaDataForId(id));

    /// <summary>
    /// Takes the first match in hand order, and throws if the player holds no card of that
    /// category.
    /// </summary>
    private static MorvexCardMetaData HeldBy(Device device, int playerId, MorvexCardCategory category) =>
        device.Game.GameData.GetPlayerHand(playerId).Select(id => Card(device, id)).First(card => card.m_Type == category);

    /// <summary>Keeps to the corridors and presses on, so that only the opponents suggest.</summary>
    private static void PlayUntil(Device device, Func<bool> condition) => device.Until(seconds: 900f, condition: () =>
    {
        // Tested before anything is pressed, so the awaited state is left untouched for the
        // caller. Otherwise a test waiting for a playable card would find it already played below.
        if (condition())
        {
            return true;
        }

        if (device.Game.DiceController.IsWaitingForLocalPlayer)
        {
            device.RollDice().WalkAlongCorridor();
        }

        // Answers an opponent with the first playable card, then presses End turn or, failing
        // that, Continue. Each is skipped when absent, and the condition is tested again on the
        // next pass.
        Stage.FindAll<CardView>().Find(IsPlayable)?.OnCardClicked();
        (Display.Find("End turn") ?? Display.Find("Continue"))?.Activate();
        return false;
    });
}
