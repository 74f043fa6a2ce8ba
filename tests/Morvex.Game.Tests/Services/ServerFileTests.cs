/*
 * Opens the leaderboard with launch settings that report a damaged server file, and checks that
 * the box names that file and that the wording exists in the languages that need it.
 */
using Qor.Engine.Localisation;
using Qor.Engine.Scenes;
using Qor.Morvex.UI;

namespace Morvex.Game.Tests.Services;

public sealed class ServerFileTests
{
    private const string k_File = "/home/ann/.local/share/Morvex/server.db";

    [Fact]
    public void A_damaged_server_file_is_named_where_the_game_would_say_only_that_there_is_no_connection()
    {
        using var device = new Device(settings: new LaunchSettings { DamagedServerFile = () => k_File }).UntilShown("Single player");

        Assert.IsType<MainMenuController>(Stage.Find<MainMenuController>(includeInactive: true))
            .GotoMenuState(MainMenuController.MainMenuState.Leaderboard);

        device.UntilShown(k_File);
        Assert.True(Display.Shows("its file is damaged"));
        // Every language that words the box of its own, rather than borrowing from a variant, words this too.
        Assert.All(Localiser.Languages.Where(language => Localiser.TableOf(language).ContainsKey(Terms.NoConnectionTitle)), language =>
        {
            // The language code is the failure message, so a missing translation names its
            // language.
            Assert.True(Localiser.TableOf(language).TryGetValue(Terms.ServerFileDamaged, out var text), language.Code);
            // The path takes the place of this marker, so a translation without it would not tell
            // the player which file is damaged.
            Assert.Contains("{[File]}", text, StringComparison.Ordinal);
        });
    }
}
