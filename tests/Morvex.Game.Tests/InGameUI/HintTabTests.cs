using Qor.Engine.Animation;
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Actions;
using Qor.Morvex.UI;
using Qor.Utils;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;
using PhaseState = Qor.Morvex.GameController.PhaseState;

namespace Morvex.Game.Tests.InGameUI;

public sealed class HintTabTests
{
    private const int Me = 1;
    private const string RivalsAccusation = "a rival's accusation";

    private static MainPlayerHUDController Hud => Assert.IsType<MainPlayerHUDController>(MainController.UI.FindUI<MainPlayerHUDController>());

    [Theory]
    [InlineData("the tab")]
    [InlineData("its key")]
    [InlineData("the pause key")]
    [InlineData("the notes")]
    [InlineData("my cards")]
    [InlineData("the pause menu")]
    [InlineData("a hint card put back")]
    [InlineData(RivalsAccusation)]
    public void However_the_hint_tab_is_closed_the_game_goes_on(string way)
    {
        using var device = way == RivalsAccusation ? AsARivalBeginsToAccuse() : MyFirstTurn().Press(Key.H).Until(() => Hud.IsHintTabOpen);

        switch (way)
        {
            case "the tab": device.Click("Hints"); break;
            case "its key": device.Press(Key.H); break;
            case "the pause key": device.Press(Key.Escape); break;
            case "the notes": device.Click("Notes"); break;
            case "my cards": device.Click("Your cards"); break;
            case "the pause menu": device.Click("Pause").Click("Continue"); break;
            case "a hint card put back": device.Click("Keyhole").UntilShown("Pick a glowing rival").Click("Put the card back"); break;
        }

        device.Until(() => !Hud.IsHintTabOpen);
        var phase = device.Game.GameData.GetAsInt(GameKeys.Phase);
        device.PlayUntil(() => device.Game.GameData.GetAsInt(GameKeys.Phase) > phase);
        Assert.False(device.Game.IsEngineHeld, string.Join(", ", device.Game.EngineHolders));
    }

    [Fact]
    public void The_tab_still_holds_the_game_once_the_lesson_that_it_brought_up_is_put_away()
    {
        using var device = MyFirstTurn().Newcomer();
        PlayerPrefsWrapper.SetInt(PrefKeys.GamesPlayedCount, 1);
        PlayerPrefsWrapper.SetInt(Lessons.BoosterMoveIntroInstructions, 1);

        device.Press(Key.H).UntilShown("The Open Door").Click("Got it");
        Assert.True(Hud.IsHintTabOpen && device.Game.IsEngineHeld);

        var phase = device.Game.GameData.GetAsInt(GameKeys.Phase);
        device.Press(Key.H).PlayUntil(() => device.Game.GameData.GetAsInt(GameKeys.Phase) > phase);
    }

    // Online the tab glows while a card can be played, as around another player's suggestion; the glow is lit here by hand.
    [Fact]
    public void The_glow_that_says_a_hint_card_may_be_played_rings_the_whole_tab()
    {
        using var device = MyFirstTurn();
        var tab = Assert.IsType<Button>(Display.Find("Hints")).Widget;
        var boosters = MainController.BoosterController;
        Assert.NotNull(boosters);

        boosters.SetHintCardBarGlow(true);
        device.Step(2);

        var glow = Assert.IsType<Widget>(Stage.FindByName("Glow"));
        var (ring, face) = (glow.ScreenRect, tab.ScreenRect);
        Assert.True(glow.IsShowing, $"the glow at {ring} beside the tab at {face} is not in sight");
        Assert.True(
            ring.Min.X <= face.Min.X && ring.Min.Y <= face.Min.Y && ring.Max.X >= face.Max.X && ring.Max.Y >= face.Max.Y,
            $"the glow at {ring} leaves the tab at {face} unringed");
    }

    /// <summary>
    /// A player who steers by keys, with the ring on End turn, and opens the tab with its key finds the ring in the tab, on its first
    /// card, and not on End turn beside it, which the next Enter would press unseen while the player reads the cards, nor on the
    /// switch at the tab's foot; closing the tab gives it back.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tab_opened_by_its_key_takes_the_ring_into_itself_and_gives_it_back_as_it_closes(bool isPhone)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone })
            .StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        device.RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>().Step(30);
        var endTurn = Assert.IsType<Button>(Display.Find("End turn"));
        device.Press(Key.Tab).Until(() => Focus.Current == endTurn || device.Press(Key.Tab) is null, seconds: 10f).Step(5);

        device.Press(Key.H).Until(() => Hud.IsHintTabOpen && !Hud.IsHintTabMoving).Step(5);

        var ringed = Assert.IsAssignableFrom<Control>(Focus.Current);
        Assert.True(ringed.Object.IsWithin(Hud.TabAnimator.Object), $"the ring is on {ringed}, outside the tab");
        Assert.Equal("Keyhole", ringed.Object.AllBelow<Label>().First().PlainText);
        device.Press(Key.H).Until(() => !Hud.IsHintTabOpen && !Hud.IsHintTabMoving).Step(5);
        Assert.Same(endTurn, Focus.Current);
    }

    /// <summary>The tab's button is hidden while the player accuses; withdrawn, the accusation gives it back pointing as the tab lies.</summary>
    [Fact]
    public void The_button_of_the_shut_tab_points_to_open_it_after_an_accusation_is_withdrawn()
    {
        using var device = new Device().StartSoloGame(seed: 5, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        device.RollDice().WalkAlongCorridor().UntilRunning<EndTurnAction>();
        var caret = Hud.OpenCloseButton.Object.Require<Animator>();
        var shut = caret.StateName;

        device.Click("Accuse").Until(() => Display.Find("btn_Suspect") is not null).Click("Not yet").UntilRunning<EndTurnAction>().Step(30);

        Assert.True(Display.Find("Hints") is { } hints && hints.Widget.IsShowing);
        Assert.False(Hud.IsHintTabOpen);
        Assert.Equal(shut, caret.StateName);
        device.Click("Hints").Until(() => Hud.IsHintTabOpen).Step(30);
        Assert.NotEqual(shut, caret.StateName);
    }

    private static Device MyFirstTurn() =>
        new Device().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false).UntilRunning<RollDiceAction>();

    // The rules have reached the phase of a rival's accusation, whose screen comes up in the next frame; the tab opens as a press
    // that lands in that frame would open it, before the screen takes over. No pointer can be timed to that frame.
    private static Device AsARivalBeginsToAccuse()
    {
        var device = new Device().StartSoloGame(seed: 7, [Human, Hard, Hard], game => game.ActiveSpinner = false);
        device.PlayUntil(() => device.Game is { State: PhaseState.StartNextPhase, CurrentPlayerId: not Me } game
            && game.GetAvailableActions(game.CurrentPlayerId).Any(offer => offer.actionType == ActionType.SelectAccusationCards));
        Assert.False(SelectAccusationUI.m_IsSelectAccusationActive);
        Hud.OnOpenCloseButtonPressed();
        device.Until(() => SelectAccusationUI.m_IsSelectAccusationActive);
        Assert.False(Hud.IsHintTabOpen);
        return device;
    }
}
