using Morvex.Game.Tests.InGameUI;
using static Morvex.Playtest.Device;
using static Qor.Morvex.AI.AIType;

namespace Morvex.Game.Tests.App;

public sealed class FrameBudgetTests
{
    private const int Frames = 90;
    private const long MostBytesPerFrame = 1024;

    /// <summary>
    /// While a full table waits for the first roll, nothing moves, and a frame allocates next to nothing: what only a press needs to
    /// know, as whether the game is busy, is not looked for on the stage in every frame.
    /// </summary>
    [Fact]
    public void A_frame_of_a_table_waiting_for_the_first_roll_allocates_next_to_nothing()
    {
        using var device = HandTests.Table(Human, Easy, Medium, Hard, Hard, Medium);
        device.Step(Frames);

        var before = GC.GetAllocatedBytesForCurrentThread();
        device.Step(Frames);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / Frames, 0, MostBytesPerFrame);
    }
}
