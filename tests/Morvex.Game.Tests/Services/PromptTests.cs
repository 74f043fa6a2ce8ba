/*
 * Leads a player through the prompts that point out of the game, for a newer edition, a rating or
 * an update, and checks what a deep link hands over. Each test waits for the front end, puts a
 * prompt on the stage and clicks it by its visible text. HeadlessHost supplies the date and
 * records opened addresses, so tests can move time and see where a button would have led.
 */
using Qor.Engine;
using Qor.Engine.Hosting;
using Qor.Engine.Scenes;
using Qor.Morvex.Scenes;
using Qor.Morvex.Services;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.Services;

public sealed class PromptTests
{
    [Fact]
    public void The_newer_edition_is_offered_after_a_fortnight_then_daily_four_times_and_its_button_works_each_time()
    {
        var host = new HeadlessHost();
        using var device = new Device(host).Until(() => Stage.IsLoaded(SceneNames.FrontEnd));

        // Each entry is the gap since the check before, so the checks fall on days 0, 13, 15,
        // 15.5, 16.5, 17.6, 18.7 and 19.8. Day 15 is past the fortnight, day 15.5 is too soon
        // after that offer, and day 19.8 is refused because four offers have been made.
        double[] daysLater = [0, 13, 2, 0.5, 1, 1.1, 1.1, 1.1];

        // IsOffered moves the clock and clicks, so ToList runs it once for each gap, in order,
        // before anything is compared.
        Assert.Equal([false, false, true, false, true, true, true, false], daysLater.Select(IsOffered).ToList());
        Assert.Equal(4, host.OpenedAddresses.Count);

        bool IsOffered(double days)
        {
            host.UtcNow = host.UtcNow.AddDays(days);
            // A new controller for each check means that the dates and number of earlier offers
            // cannot come from its instance fields.
            var promotion = new Morvex23CrossPromoController { Addresses = new() { NewerEdition = "https://example.org/newer" } };
            Stage.Spawn(Prompt.Build(promotion));
            if (!promotion.CheckPopupConditions())
            {
                return false;
            }

            promotion.Show();
            device.Click("Take me there");
            // True takes both an offer and a click that closed the dialog, so the expected list
            // covers the button as well.
            return !promotion.IsDialogShowing;
        }
    }

    [Fact]
    public void The_rating_prompt_notes_a_complaint_and_later_leads_a_happy_player_to_the_maker_s_site()
    {
        var host = new HeadlessHost();
        using var device = new Device(host).Until(() => Stage.IsLoaded(SceneNames.FrontEnd));
        var rating = new RateThisAppController { Addresses = new() { WebSite = "https://example.org/" } };
        Stage.Spawn(Prompt.Build(rating));

        rating.ShowRateThisApp();
        device.Click("Not really").Click("It is too slow");
        Assert.Equal(("TooSlow", false), (MainController.Preferences.GetCachedString("Dislike"), rating.IsDialogShowing));

        rating.ShowRateThisApp();
        device.Click("Very much").Click("Take me there").UntilShown("Thank you");
        Assert.Equal(["https://example.org/"], host.OpenedAddresses);
        Assert.False(rating.IsDialogShowing);
    }

    [Fact]
    public void Without_an_address_to_open_the_prompts_say_how_to_update_and_with_one_they_open_it()
    {
        var host = new HeadlessHost();
        using var device = new Device(host).Until(() => Stage.IsLoaded(SceneNames.FrontEnd));
        // Only the update prompt below is given these addresses; the other prompts must manage
        // without.
        var store = new StoreAddresses { Game = "https://example.org/morvex", NewerEdition = "https://example.org/newer" };

        Assert.Single(Stage.FindAll<MainMenuController>()).ShowNativeOutOfDatePopup();
        device.UntilShown("./run.sh");
        Assert.Null(Display.Find(Display.English(Terms.AcceptUpdate)));
        // The promotion below is recognised by the same "./run.sh", so this box must be gone first
        // or it would satisfy that wait.
        device.Click(Display.English(Terms.MessageOk)).Until(() => !Display.Shows("./run.sh"));

        Stage.Spawn(PopupViews.UpdatePrompt(store)).Active = true;
        device.Click(Display.English(Terms.AcceptUpdate));

        var promotion = new Morvex23CrossPromoController();
        Stage.Spawn(Prompt.Build(promotion));
        promotion.Show();
        device.UntilShown("./run.sh");
        Assert.Null(Display.Find("Take me there"));

        var rating = new RateThisAppController { Addresses = new() };
        Stage.Spawn(Prompt.Build(rating));
        rating.ShowRateThisApp();
        device.Click("Very much").UntilShown(Display.English(Terms.RateBody));
        Assert.Null(Display.Find("Take me there"));

        // Of the four prompts shown, only the one that had an address may have opened anything.
        Assert.Equal(["https://example.org/morvex"], host.OpenedAddresses);
    }

    /// <summary>
    /// The last link ends in a number but lacks the scheme, so it yields nothing, as do the links
    /// with no number.
    /// </summary>
    [Theory]
    [InlineData("morvex://InAppEvents/Place/7", 7)]
    [InlineData("morvex://InAppEvents", null)]
    [InlineData("morvex:///", null)]
    [InlineData("InAppEvents/7", null)]
    public void A_link_gives_up_its_closing_number_once(string link, int? number)
    {
        using var device = new Device().Until(() => Stage.IsLoaded(SceneNames.FrontEnd));
        using var router = new InAppEventDeepLinkingManager(Assert.Single(Stage.FindAll<MainMenuController>()));
        var consumed = new List<int>();

        Runtime.ActivateLink(link);
        router.ConsumeDeepLink(consumed.Add);
        // The first call uses the link up, so a second must add nothing: for 7 the list is [7],
        // not [7, 7].
        router.ConsumeDeepLink(consumed.Add);

        Assert.Equal(number is { } only ? [only] : [], consumed);
    }
}
