using System.Globalization;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>When the online harness calls a game stalled: not for the room's wait for a dropped member, nor forgetting the rest.</summary>
public sealed class StallClockTests
{
    // Each step: the phase, the seconds since the last step, and whether the room held a dropped member's place in them.
    [Theory]
    [InlineData("1 0 no; 1 601 no", 601)]
    [InlineData("1 0 no; 1 450 yes; 1 450 yes", 0)]
    [InlineData("1 0 no; 1 400 no; 1 450 yes; 1 250 no", 650)]
    [InlineData("1 0 no; 1 599 no; 2 1 no; 2 300 no", 300)]
    [InlineData("1 0 yes; 1 300 yes; 2 1 yes; 2 700 no", 700)]
    public void Counts_the_time_in_a_phase_that_no_held_place_explains(string steps, double waited)
    {
        var (clock, now, last) = (new StallClock(), 0.0, 0.0);
        foreach (var step in steps.Split("; ").Select(step => step.Split(' ')))
        {
            now += double.Parse(step[1], CultureInfo.InvariantCulture);
            last = clock.Note(int.Parse(step[0], CultureInfo.InvariantCulture), now, step[2] == "yes");
        }

        Assert.Equal(waited, last);
    }
}
