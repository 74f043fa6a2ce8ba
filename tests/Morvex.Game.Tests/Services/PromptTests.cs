using Qor.Engine.Hosting;
using Qor.Engine.Scenes;
using Qor.Morvex.Scenes;
using Qor.Morvex.Services;

namespace Morvex.Game.Tests.Services;

public sealed class PromptTests
{
    [Fact]
    public void The_newer_edition_is_offered_after_a_fortnight_then_daily_four_times_and_its_button_works_each_time()
    {
        var host = new HeadlessHost();
        using var device = new Device(host).Until(() => Stage.IsLoaded(SceneNames.FrontEnd));

        double[] daysLater = [0, 13, 2, 0.5, 1, 1.1, 1.1, 1.1];

        Assert.Equal([false, false, true, false, true, true, true, false], daysLater.Select(IsOffered).ToList());

        bool IsOffered(double days)
        {
            host.UtcNow = host.UtcNow.AddDays(days);
            var promotion = new Morvex23CrossPromoController();
            Stage.Spawn(Prompt.Build(promotion));
            if (!promotion.CheckPopupConditions())
            {
                return false;
            }

            promotion.Show();
            device.Click("Take me there");
            return !promotion.IsDialogShowing;
        }
    }
}
