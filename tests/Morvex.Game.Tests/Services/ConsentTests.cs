using Qor.Engine.Hosting;
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Morvex.Scenes;
using Qor.Morvex.Services;

namespace Morvex.Game.Tests.Services;

public sealed class ConsentTests
{
    [Theory]
    [InlineData("US", "14", true)]
    [InlineData("US", "13", false)]
    [InlineData("GB", "16", true)]
    [InlineData("GB", "15", false)]
    public void A_first_start_asks_once_and_the_age_decides_whether_consent_can_be_given(string region, string age, bool passes)
    {
        using var device = new Device(new HeadlessHost { Region = region }).FactoryFresh();
        device.Click("Continue").Type(age).Click("ConfirmAge");
        if (passes)
        {
            device.Click("Privacy");
            Assert.Null(Display.Find("Accept and play"));
            device.Click("Terms").Click("Accept and play");
        }

        device.Until(() => Stage.IsLoaded(SceneNames.FrontEnd)).Restart().Until(() => Stage.IsLoaded(SceneNames.FrontEnd));

        Assert.Equal((true, passes, passes), GDPRHelper.AgeGateAndGDPR);
    }

    [Fact]
    public void An_implausible_age_is_not_kept()
    {
        using var device = new Device().FactoryFresh();

        device.Click("Continue").Click("1").Click("5").Click("0").Click("9").UntilShown("150").Click("ConfirmAge");

        Assert.False(Display.Shows("150"));
        Assert.False(GDPRHelper.IsAgeGatePassed);
    }

    // On the first start the close button is not there, so the back key has only the page's own Back to press.
    [Theory]
    [InlineData("Your data", "Your data", Key.Escape)]
    [InlineData("House rules", "House rules", Key.PadEast)]
    [InlineData("Continue", "How old are you?", Key.Escape)]
    [InlineData("No, thank you", "Play without agreeing?", Key.PadEast)]
    public void The_back_key_takes_a_first_start_page_back_as_its_Back_button_does(string opener, string title, Key key)
    {
        using var device = new Device().FactoryFresh();
        device.Click(opener).UntilShown(title);

        device.Press(key).Step(10);

        Assert.True(Display.Shows("Before you come in"), $"The back key left \"{title}\" showing: {Display.Describe()}");
    }
}
