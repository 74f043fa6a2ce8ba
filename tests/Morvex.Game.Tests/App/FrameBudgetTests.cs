using Morvex.Game.Tests.InGameUI;
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.App;

public sealed class FrameBudgetTests
{
    private const int Frames = 90;
    private const long MostBytesPerFrame = 1024;

    /// <summary>
    /// While a full table waits for the first roll, nothing moves, and a frame allocates next to nothing: what only a press needs to
    /// know, as whether the game is busy, is not looked for on the stage in every frame; nor, while the ring stands on the dice with
    /// words beside it that say what the next press does, where those words may stand.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_frame_of_a_table_waiting_for_the_first_roll_allocates_next_to_nothing(bool isRinged)
    {
        using var device = HandTests.Table(Human, Easy, Medium, Hard, Hard, Medium);
        if (isRinged)
        {
            device.Press(Key.Right).Step(10);
            Assert.True(Stage.FindByName("NextPress") is Widget { IsShowing: true }, $"no words beside the ring on {Focus.Current}");
        }

        device.Step(Frames);

        var before = GC.GetAllocatedBytesForCurrentThread();
        device.Step(Frames);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, MostBytesPerFrame);
    }
}
