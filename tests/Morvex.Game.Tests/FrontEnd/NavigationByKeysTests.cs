/*
 * Plays the game with keys or gamepad alone, through a FocusPilot that moves the focus in place of
 * a pointer. The tests check that the focus stays in sight, that back and pause keys do just their
 * own job, and that random input causes no failure.
 */
using Qor.Engine.Input;
using Qor.Engine.Storage;
using Qor.Engine.Timing;
using Qor.Engine.UI;
using Qor.Morvex.AI;

namespace Morvex.Game.Tests.FrontEnd;

public sealed class NavigationByKeysTests
{
    /// <summary>
    /// The number of frames in a row for which the focus may be out of sight: 4 pass, the fifth
    /// fails.
    /// </summary>
    private const int FramesToFindAHome = 4;

    [Theory]
    [InlineData(InputDevice.Keyboard, false)]
    [InlineData(InputDevice.Gamepad, true)]
    public void A_first_game_is_played_from_the_menu_to_its_end_without_the_pointer_and_with_the_focus_in_sight(
        InputDevice input, bool isPhone)
    {
        var pilot = new FocusPilot(input);
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone }) { Pilot = pilot };
        FTUEController.ResetFTUE(isDisabled: false);
        device.ClickIntoSoloGame();

        // The robot shares the device's pilot, so menu clicks and moves in the game go through the
        // same focus.
        var (robot, framesUnseen) = (new Robot(seed: 1) { Pilot = pilot }, 0);
        device.Until(PlayAFrame, seconds: 7200f);

        // Had anything fallen back on the pointer at the end, the last device would differ.
        Assert.Equal(input, Controls.LastDevice);
        Assert.Equal(1, PreferenceStore.GetInt(PrefKeys.GamesPlayedCount));

        // The ring rests nowhere only while the game brings what it offers next, as the dice at the start of a turn.
        bool PlayAFrame()
        {
            // An empty focus is accepted while it is withheld or when nothing can be reached, but
            // in each case the focus must be visible.
            var isSeen = Focus.IsVisible && (Focus.Current is not null || FocusHold.IsWithheld || Focus.Reachable().Count == 0);
            framesUnseen = isSeen ? 0 : framesUnseen + 1;
            Assert.InRange(framesUnseen, 0, FramesToFindAHome);
            robot.Act();
            return !MainController.IsIngame;
        }
    }

    [Theory]
    [InlineData(InputDevice.Keyboard, Key.N, Key.Escape)]
    [InlineData(InputDevice.Gamepad, Key.PadNorth, Key.PadStart)]
    public void The_back_key_closes_the_notes_and_nothing_more_and_the_pause_key_works_both_ways(InputDevice input, Key notes, Key pause)
    {
        var pilot = new FocusPilot(input);
        using var device = new Device { Pilot = pilot };
        device.StartSoloGame(7, [Device.Human, AIType.Easy, AIType.Easy], settings => settings.ActiveSpinner = false);
        device.Until(() => device.Game.DiceController.IsWaitingForLocalPlayer).Step(30);

        device.Press(notes).Until(() => Display.Find("CloseNotes") is not null).Step(30);
        device.Press(pilot.Back).Until(() => Display.Find("CloseNotes") is null).Step(30);
        // A clock still running shows that the back key closed the notes without also opening the
        // pause.
        Assert.Equal(1f, Clock.Scale);

        device.Press(pause).Step(30);
        Assert.Equal(0f, Clock.Scale);
        device.Press(pause).Step(30);
        Assert.Equal(1f, Clock.Scale);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Random_presses_never_throw_and_always_leave_a_way_back(bool isPhone)
    {
        using var device = new Device(settings: new LaunchSettings { PhoneLayout = isPhone });

        // The checks are made by the Wanderer as it roams; the fixed seed lets a failing walk be
        // repeated.
        new Wanderer(device, seed: 1).Roam(frames: 10_000);
    }
}
