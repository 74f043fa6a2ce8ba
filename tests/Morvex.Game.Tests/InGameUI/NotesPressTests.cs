using Qor.Engine.Input;
using Qor.Morvex.Actions;
using Qor.Morvex.AI;
using Qor.Morvex.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.InGameUI;

/// <summary>What N and the Notes button do to notes that are open, however they came to be.</summary>
public sealed class NotesPressTests
{
    /// <summary>
    /// A companion opens its notes by itself as a rival's turn begins; N and the Notes button put them away again, as the arrow
    /// does. On a phone the notes fill the screen over the Notes button, and N still puts them away, whoever opened them.
    /// </summary>
    [Theory]
    [InlineData(true, false, Key.N)]
    [InlineData(true, false, Key.PointerPrimary)]
    [InlineData(true, true, Key.N)]
    [InlineData(false, true, Key.N)]
    public void N_and_the_Notes_button_put_away_open_notes(bool isCompanion, bool isPhone, Key press)
    {
        using var device = new Device(settings: new LaunchSettings { Companion = isCompanion, PhoneLayout = isPhone });
        device.StartSoloGame(7, [Human, Easy, Easy], game => game.ActiveSpinner = false);
        var sheet = device.Game.dadoSheetController!;
        if (isCompanion)
        {
            device.PlayUntil(() => device.Running<AIStartTurnAction>() is not null).Step(60);
        }
        else
        {
            device.UntilRunning<RollDiceAction>().Press(Key.N).Step(60);
        }
        Assert.Equal(DadoSheetState.Open, sheet.DadoSheetState);

        (press == Key.N ? device.Press(Key.N) : device.Click("Notes")).Step(60);

        Assert.Equal(DadoSheetState.Closed, sheet.DadoSheetState);
    }
}
