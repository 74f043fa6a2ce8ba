/*
 * Starts a device with a given region and stored age, and checks that the online modes are offered
 * or withheld together.
 */
using Qor.Engine.Hosting;
using Qor.Engine.Storage;
using Qor.Morvex.Services;

namespace Morvex.Game.Tests.Multiplayer;

public sealed class AgeGateTests
{
    [Theory]
    [InlineData("US", 13, false)]
    [InlineData("US", 14, true)]
    [InlineData("FR", 13, true)]
    public void A_child_in_the_United_States_is_offered_no_online_mode(string region, int age, bool isOffered)
    {
        using var device = new Device(new HeadlessHost { Region = region });
        PreferenceStore.SetInt(GDPRHelper.AgeKey, age);

        // Once this button is there the menu is up, so a missing mode is withheld, not merely
        // late.
        device.Until(() => Display.Find("Single player") is not null);

        Assert.All(["Online", "Play with friends", "Couch game"], mode => Assert.Equal(isOffered, Display.Find(mode) is not null));
    }
}
