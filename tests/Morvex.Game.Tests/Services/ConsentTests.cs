/*
 * Plays through the first start of the game as a player would, by clicks and keys, and checks the
 * age gate, the agreement and the way back from each page. FactoryFresh puts the device in the
 * state where these pages appear. Results are read from GDPRHelper or from what the display shows.
 */
using Qor.Engine.Hosting;
using Qor.Engine.Input;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Scenes;
using Qor.Morvex.Services;

namespace Morvex.Game.Tests.Services;

public sealed class ConsentTests
{
    /// <summary>
    /// The lowest age that can consent depends on the region: 14 passes in US and 16 in GB, and one
    /// year less fails in each.
    /// </summary>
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
            // The button appears only when both switches are on, so after the first it must still
            // be missing.
            Assert.Null(Display.Find("Accept and play"));
            device.Click("Terms").Click("Accept and play");
        }

        // Nothing is clicked after the restart, so reaching the front end again proves that the
        // questions are not repeated.
        device.Until(() => Stage.IsLoaded(SceneNames.FrontEnd)).Restart().Until(() => Stage.IsLoaded(SceneNames.FrontEnd));

        // The age gate counts as passed even for a player who is too young; only the other two
        // values depend on the age.
        Assert.Equal((true, passes, passes), GDPRHelper.AgeGateAndGDPR);
    }

    [Fact]
    public void An_implausible_age_is_not_kept()
    {
        using var device = new Device().FactoryFresh();

        // The fourth digit is not taken: after 1, 5, 0 and 9 the field shows 150. Waiting for that
        // makes sure that it is the 150 that gets confirmed.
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

        // The steps give the page time to change before the display is read.
        device.Press(key).Step(10);

        Assert.True(Display.Shows("Before you come in"), $"The back key left \"{title}\" showing: {Display.Describe()}");
    }

    // The agreement's last switch turns on the button under it: the ring stays on the switch just pressed, so that the next Down
    // reaches the button rather than go past it.
    [Fact]
    public void Down_from_the_switch_that_completes_the_agreement_goes_to_its_button()
    {
        using var device = new Device().FactoryFresh();
        device.Click("Continue").Type("30").Click("ConfirmAge").Click("Privacy").UntilShown("I accept the house rules");
        // Each check presses Down once more and lets five frames pass. The comparison with null
        // always holds and only makes the press part of the condition.
        device.Until(() => device.Press(Key.Down).Step(5) is not null && Focus.Current?.Object.Name == "Terms", seconds: 5f,
            what: "the ring on the house rules' switch");

        // Space turns the switch on, which brings in the button below; the ten frames let it
        // appear before Down is pressed.
        device.Press(Key.Space).Step(10).Press(Key.Down).Step(5);

        Assert.True(Focus.Current?.Object.AllBelow<Label>().Any(label => label.PlainText == "Accept and play"),
            $"the ring went to {Focus.Current?.Object.Name}: {Display.Describe()}");
    }
}
