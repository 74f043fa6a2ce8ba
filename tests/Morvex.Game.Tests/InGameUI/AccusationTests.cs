/*
 * Plays a solo game up to the point where the turn can be ended, accuses there and checks what the
 * reveal leads to: ticks and crosses, texts, stored scores, achievements and the way back to the
 * menu. Most tests get their game from AboutToEndTurn and act through the returned device, while
 * the online ones call Reveal.Show directly, so that a result can be shown without a second
 * machine. Settings, preferences and the stage are read through static classes, so a test changes
 * them only after its device has started the game.
 */
using System.Numerics;
using Qor.Engine.Input;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.Timing;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.Services;
using Qor.Morvex.Theme;
using Qor.Morvex.UI;
using Qor.Utils;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.InGameUI;

public sealed class AccusationTests
{
    /// <summary>
    /// Looked up afresh at each use, so it follows the game that is running. Assert.IsType fails
    /// the test at once if the reveal is absent, instead of letting a null travel on.
    /// </summary>
    private static RevealAccusationUI Reveal => Assert.IsType<RevealAccusationUI>(MainController.UI.FindUI<RevealAccusationUI>());

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_right_accusation_wins_is_scored_and_leads_to_the_menu(bool isCompanion, bool isPortrait)
    {
        using var device = AboutToEndTurn(new LaunchSettings { Companion = isCompanion, PhoneLayout = isPortrait });
        // Recording begins once the turn is ready to end, so the list holds only what is unlocked
        // from the accusation onwards.
        var feats = Feats.Record();

        // Every named card is right, so each of the three turned cards must end with a tick.
        device.Accuse(device.Solution).TurnEnvelopeCards().Until(() => Markers("TickImage") == 3);
        device.UntilShown("You solved the crime").Click("OK").UntilShown("New best!");

        var score = device.Game.Result?.Score;
        // Counts only labels whose whole text is the score. A label that has the number inside a
        // longer sentence does not count towards the two.
        Assert.Equal(2, Display.Texts.Count(text => text == $"{score}"));
        Assert.Equal(score, PlayerPrefsWrapper.GetInt(PrefKeys.BestScore));
        // SkipWhile drops the texts before the caption, which leaves the caption at 0 and its
        // value at 1. The check therefore relies on the value following its caption in
        // Display.Texts.
        Assert.Equal("1", Display.Texts.SkipWhile(text => text != "Games played").ElementAt(1));
        Assert.Equal(1, PlayerPrefsWrapper.GetInt(PrefKeys.WinCount));
        Assert.Contains(Achievements.WinSinglePlayerGame, feats);

        // Both conditions are needed: the game can be over while the menu's scene is still being
        // brought in.
        device.Click("Main menu").Until(() => !MainController.IsIngame && MainController.IsSceneSettled);
    }

    [Fact]
    public void A_case_solved_with_hint_cards_says_that_it_earns_no_score_and_leads_to_the_menu()
    {
        using var device = AboutToEndTurn(hints: true);

        device.Accuse(device.Solution).TurnEnvelopeCards().UntilShown(Display.English(Terms.UnscoredCase));

        // Long after the banner has gone, and for as long as the player has not pressed OK.
        var later = Clock.RealTime + 10f;
        device.Until(() => Clock.RealTime > later);
        Assert.True(Display.Shows(Display.English(Terms.UnscoredCase)), Display.Describe());
        device.Click("OK").Until(() => !MainController.IsIngame && MainController.IsSceneSettled);

        // HasKey tells a score that was never stored from a stored zero, which GetInt could not
        // do. The win itself still counts.
        Assert.False(PlayerPrefsWrapper.HasKey(PrefKeys.BestScore));
        Assert.Equal(1, PlayerPrefsWrapper.GetInt(PrefKeys.WinCount));
    }

    /// <summary>
    /// A first accuser is shown which card to turn first by a pointing hand, and the ring that a key brings stands on the same card.
    /// </summary>
    [Fact]
    public void The_hand_over_the_envelope_points_at_the_card_that_the_ring_is_on()
    {
        using var device = AboutToEndTurn();
        // The stored 0 makes this player count as one who has not accused before, which is when
        // the hand is due.
        PlayerPrefsWrapper.SetInt(Hands.Accuse, 0);
        // Inactive images are searched too, because the hand is fetched before the accusation that
        // brings it up. Single fails if a second image uses the same sprite.
        var finger = Stage.FindAll<Qor.Engine.UI.Image>(includeInactive: true).Single(image => image.Sprite?.Name == "Tutorial/Hand").Widget;

        device.Accuse(device.Solution).UntilShown(Display.English(Terms.EnvelopeTurnCards)).Until(() => finger.IsShowing).Step(30);
        device.Press(Key.Tab).Step(5);

        var ringed = Assert.IsAssignableFrom<Control>(Focus.Current);
        Assert.Equal("EnvelopeCard1", ringed.Object.Name);
        // The spot pointed at is taken from the centre of the hand's parent widget, not from the
        // picture of the hand, whose own centre lies elsewhere.
        var point = finger.ParentWidget!.ScreenRect.Centre;
        Assert.True(ringed.Widget.ScreenRect.Contains(point), $"The hand points at {point}, off the ringed card at {ringed.Widget.ScreenRect}.");
    }

    [Fact]
    public void A_wrong_accusation_shows_the_solution_and_ends_a_solo_game_unscored()
    {
        using var device = AboutToEndTurn();
        var feats = Feats.Record();

        device.Accuse(WithWrongWeapon(device)).TurnEnvelopeCards().UntilShown("Better luck next time");
        // Only the weapon was swapped, so the other two cards get ticks and the weapon a cross.
        Assert.Equal((2, 1), (Markers("TickImage"), Markers("CrossImage")));

        device.UntilShown("It was ").Click("OK").Until(() => !MainController.IsIngame && MainController.IsSceneSettled);
        // Comparing the whole list also proves that no achievement for winning came along with
        // this one.
        Assert.Equal([Achievements.IncorrectAccusation], feats);
        Assert.False(PlayerPrefsWrapper.HasKey(PrefKeys.BestScore) || PlayerPrefsWrapper.HasKey(PrefKeys.WinCount));
    }

    [Fact]
    public void Where_a_mistake_does_not_end_the_game_the_others_play_on()
    {
        using var device = AboutToEndTurn();
        // Must be off before the accusation is made, since it decides whether the mistake ends the
        // game. The wait for a computer player's move then shows that the turn has passed on.
        MainController.GameSettings.EndGameOnAccusationFailure = false;

        device.Accuse(WithWrongWeapon(device)).TurnEnvelopeCards().Click("OK").UntilRunning<AIMovePawnAction>();

        Assert.True(device.Game.IsPlayerOut(1));
        Assert.False(Reveal.IsRevealAccusationActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_accuser_is_warned_of_the_one_try_beside_the_envelope_in_either_layout(bool isPortrait)
    {
        using var device = AboutToEndTurn(new LaunchSettings { PhoneLayout = isPortrait });
        var warning = Display.English(Terms.AccuseWarning);

        // NameCards stops short of opening the envelope, which is the moment when the warning
        // still matters. The ten further frames let the layout come to rest before it is measured.
        device.NameCards(device.Solution).UntilShown(warning).Until(() => Display.Find("Open the envelope") is not null).Step(10);

        var said = Display.Labels.Single(label => label.PlainText == warning).Widget.ScreenRect;
        var screen = Rect.Between(Vector2.Zero, Screen.Size);
        // With its lowest and highest corners inside the screen, the whole rectangle is inside.
        Assert.True(screen.Contains(said.Min) && screen.Contains(said.Max), $"The warning {said} runs off the screen.");
        // Compares the warning with every other label on display, so that a text added to this
        // screen later is covered too.
        Assert.All(Display.Labels.Where(label => label.PlainText != warning),
            label => Assert.True(label.Widget.ScreenRect.Intersect(said).IsEmpty, $"The warning {said} covers “{label.PlainText}” at {label.Widget.ScreenRect}."));
    }

    [Fact]
    public void An_accusation_can_be_withdrawn_and_begins_afresh()
    {
        using var device = AboutToEndTurn();

        // Escape takes back an accusation with all its cards named and returns to the choice of
        // ending the turn.
        device.NameCards(device.Solution).Press(Key.Escape).UntilRunning<EndTurnAction>();
        device.Click("Accuse").Until(() => Display.Find("btn_Suspect") is not null);

        // Only the suspect may be on offer after the restart. A weapon, a room or the envelope
        // would mean that the earlier picks had been kept.
        Assert.All(["btn_Weapon", "btn_Room", "Open the envelope"], control => Assert.Null(Display.Find(control)));
    }

    [Fact]
    public void A_computer_player_wins_whatever_a_watcher_presses()
    {
        // No seat is human, so whoever sits at the device only watches.
        using var device = InSoloGame(seed: 3, Hard, Hard, Hard);

        // The allowance of an hour is there because a whole game has to be played before a
        // computer player is ready to accuse.
        device.Until(() => device.Running<AISelectAccusationAction>() is not null, seconds: 3600f).UntilShown(" accuses ");
        // Sent in the middle of the reveal, as if a countdown had ended. The three ticks must
        // still appear and the background must still be standing.
        MainController.EventManager.SendEvent(GameEvents.ActionTimerRanOut);
        device.Until(() => Markers("TickImage") == 3);
        Assert.NotNull(Stage.Find<SuggestionBackgroundScript>());

        device.UntilShown("solved the crime first").Click("OK").Until(() => !MainController.IsIngame && MainController.IsSceneSettled);
    }

    [Fact]
    public void Another_players_mistake_online_gives_nothing_away()
    {
        using var device = AboutToEndTurn();
        var isFinished = false;
        // Switched on after the start, so the game is set up as a solo one and only the reveal
        // treats it as online.
        MainController.GameSettings.IsOnlineMultiplayerGame = true;
        MainController.EventManager.RegisterListener(GameEvents.FinishedRevealAccusation, _ => isFinished = true);

        Reveal.Show(null, null, null, [true, false, true], isLocal: false);
        // The condition runs again and again while the device waits, so the first card is clicked
        // throughout the reveal and no face, not even an inactive one, may be up at any of those
        // moments.
        device.Until(() =>
        {
            MainController.EventManager.SendEvent(GameEvents.OnEnvelopeCardClicked(0));
            Assert.DoesNotContain(Reveal.Object.AllBelow<CardFace>(includeInactive: true), card => card.IsFaceUp);
            return Display.Shows("got it wrong");
        });

        // Neither the solution's text nor the finishing event may come before OK is pressed.
        Assert.False(Display.Shows("It was ") || isFinished);
        device.Click("OK").Until(() => isFinished);
    }

    /// <summary>
    /// A win is worth 150 points, a loss by a player still in the game 50, and a loss by one who
    /// was already out nothing.
    /// </summary>
    [Theory]
    [InlineData(true, false, 150)]
    [InlineData(false, false, 50)]
    [InlineData(false, true, 0)]
    public void A_public_game_adds_its_points_to_the_online_score(bool isWinner, bool wasOut, int points)
    {
        using var device = AboutToEndTurn();
        var feats = Feats.Record();
        MainController.GameSettings.IsOnlineMultiplayerGame = true;
        // Lists seat 1, the local player, as already out, which is what separates the 0 case from
        // the 50 case.
        device.Game.GameData.SetIntArray(GameKeys.LostPlayerIds, wasOut ? [1] : []);
        // Starting at the score of the highest level puts the bar at its end, so added points must
        // show in the text, as top + 150 over top for a win, while the fill stays at 1.
        var top = MainController.GetScoreForLevel(MainController.MaxPlayerLevel);
        PlayerPrefsWrapper.SetInt(PrefKeys.GlobalScore, top);

        // The last argument is isLocal. All three cards are right, so a false value means that
        // somebody else has solved the crime and the local player has lost.
        Reveal.Show(null, null, null, [true, true, true], isWinner);
        device.UntilShown($"{top + points}/{top}");

        // The fill is the last image below the bar. A missing bar gives null here, which also
        // fails the comparison.
        Assert.Equal(1f, Stage.Find<PlayerLevelBar>()?.Object.AllBelow<Qor.Engine.UI.Image>().Last().FillAmount);
        Assert.Equal(top + points, PlayerPrefsWrapper.GetInt(PrefKeys.GlobalScore));
        Assert.False(PlayerPrefsWrapper.HasKey(PrefKeys.BestScore));
        Assert.Equal(isWinner, feats.Count > 0);
        device.Click("Leaderboard").Until(() => GameSettings.MainMenuStartPage == GameResult.OnlineLeaderboardPage);
    }

    /// <summary>
    /// Seat 1 is human against two computer players, with a fixed seed and no spinner. The pawn is
    /// rolled and walked along a corridor, which leads to the end of the turn without a suggestion
    /// in a room. The caller owns the device and must dispose of it.
    /// </summary>
    private static Device AboutToEndTurn(LaunchSettings? settings = null, bool hints = false)
    {
        var device = new Device(settings: settings);
        device.StartSoloGame(seed: 5, [Human, Hard, Hard], game => (game.IsHintcardsActive, game.ActiveSpinner) = (hints, false));
        return device.RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>();
    }

    private static int[] WithWrongWeapon(Device device)
    {
        var cards = device.Solution;
        // Index 1 holds the weapon. First runs before the assignment, so the lambda still compares
        // with the solution's weapon: if that is the first in the list the second is taken,
        // otherwise the first.
        cards[1] = device.Game.cardController.GetCardIds(MorvexCardCategory.Weapon).First(id => id != cards[1]);
        return cards;
    }

    /// <summary>
    /// Counts only markers that are showing, so one that is in place but still hidden does not end
    /// a wait too early.
    /// </summary>
    private static int Markers(string name) =>
        Reveal.Object.AllBelow<Qor.Engine.UI.Image>().Count(image => image.Object.Name == name && image.Widget.IsShowing);

    /// <summary>
    /// Stands in for the platform's achievements and writes each unlocked name into the list that
    /// Record handed to the test, so the test sees later unlocks without asking again. Order and
    /// repeats are kept.
    /// </summary>
    private sealed class Feats(List<string> unlocked) : PlatformAchievements
    {
        public static List<string> Record()
        {
            List<string> unlocked = [];
            MorvexAchievements.Init(new Feats(unlocked));
            return unlocked;
        }

        public override void SendRegularUnlockAchievement(string name) => unlocked.Add(name);
    }
}
