/*
 * Checks separate parts of the application around the game: player levels, message counters,
 * language, names and preferences, version lists, raw pictures, resource paths and asset bundles.
 * Tests that need the running application call InMenu, which starts a device and waits for the
 * scene to settle, because MainController's static state is filled by then. The others call static
 * helpers or a bundle manager directly.
 */
using System.Numerics;
using Morvex.Game.Tests.Services;
using Pellary;
using Qor;
using Qor.AssetBundles;
using Qor.Engine.Diagnostics;
using Qor.Engine.Hosting;
using Qor.Engine.Localisation;
using Qor.Utils;

namespace Morvex.Game.Tests.App;

public sealed class ApplicationTests
{
    [Fact]
    public void Every_level_begins_exactly_at_its_score()
    {
        using var device = InMenu();

        // Runs from level 2 to the highest. One point below a level's score still ranks as the
        // level before, and the next score to reach from there is that level's own.
        Assert.All(Enumerable.Range(2, MainController.MaxPlayerLevel - 1), level =>
        {
            var score = MainController.GetScoreForLevel(level);
            Assert.Equal((level - 1, level), (MainController.GetPlayerRanking(score - 1), MainController.GetPlayerRanking(score)));
            Assert.Equal(score, MainController.GetNextPlayerRankingScore(score - 1));
        });
        // A negative score ranks as 0 and a score of 0 as level 1. Beyond the top, the rank stays
        // at 100 and the next score stays that of level 100.
        Assert.Equal([0, 1, 100], new[] { -1, 0, int.MaxValue }.Select(MainController.GetPlayerRanking));
        Assert.Equal(MainController.GetScoreForLevel(100), MainController.GetNextPlayerRankingScore(int.MaxValue));
    }

    [Fact]
    public void A_message_is_new_only_beyond_the_last_one_used()
    {
        using var device = InMenu();
        MainController.SetMessageCounterForPlayer(2, 5);

        // The closing 6 is still new after 9 was received, so asking does not move the counter;
        // SetMessageCounterForPlayer does.
        Assert.Equal([false, false, true, true, true], new[] { 4, 5, 6, 9, 6 }.Select(id => MainController.MessageReceived(2, id)));
    }

    /// <summary>
    /// The region outweighs the culture and its case does not matter: British English in "us"
    /// becomes en-US, American English in "MX" becomes en-GB. A culture with no text of its own
    /// falls back to en-GB.
    /// </summary>
    [Theory]
    [InlineData("en-GB", "us", "en-US")]
    [InlineData("en-US", "MX", "en-GB")]
    [InlineData("tlh", "", "en-GB")]
    public void English_follows_the_region(string culture, string region, string expected)
    {
        using var device = InMenu(new HeadlessHost { Culture = culture, Region = region });

        Assert.Equal(expected, Localiser.Current.Code);
    }

    // Only some systems keep a country apart from the culture, and the culture of a bare terminal names none.
    [Fact]
    public void A_start_where_the_system_names_no_country_logs_no_error()
    {
        var errors = new List<string>();
        void Note(LogLevel level, string line)
        {
            if (level >= LogLevel.Error)
            {
                errors.Add(line);
            }
        }

        // Attached before the game is built, so errors during start-up count. The game is disposed
        // at the end of the try block, before the handler comes off, so errors on closing count
        // too.
        Log.Written += Note;
        try
        {
            using var game = new ConnectedGame(region: "");
            game.Device.Until(() => MainController.IsSceneSettled && MainController.BackendManager?.IsClientLoggedIn == true);
        }
        finally
        {
            Log.Written -= Note;
        }

        Assert.Empty(errors);
    }

    [Fact]
    public void A_generated_name_lasts_and_a_test_login_leaves_it_alone()
    {
        using var device = InMenu();
        var name = MainController.Preferences.PlayerName;
        Assert.Matches(@"^([A-Z][a-z]+){2}\d{3}$", name);

        // With saving off, the new name can be read back but lasts only until the restart, which
        // brings the generated one back.
        MainController.Preferences.SavePlayerID = false;
        MainController.Preferences.PlayerName = "Tester";
        Assert.Equal("Tester", MainController.Preferences.PlayerName);

        device.Restart();
        Assert.Equal(name, MainController.Preferences.PlayerName);
        Assert.Equal((156, 156), (NameGenerator.AdjectiveLength, NameGenerator.NounLength));
        // The two indexes choose the words, and the number is padded to three digits.
        Assert.Equal("AlertAnt007", NameGenerator.FetchPreChosenName(0, 0, 7));
    }

    [Fact]
    public void Deleting_all_preferences_empties_the_caches_too()
    {
        using var device = InMenu();
        MainController.Preferences.SetCachedInt("Wins", 3);
        MainController.Preferences.SetCachedString("Rival", "Felix");

        // The values are deleted through the wrapper, not through Preferences, whose cached copies
        // must still fall back to 0 and an empty string.
        PlayerPrefsWrapper.DeleteAll();

        Assert.Equal((0, ""), (MainController.Preferences.GetCachedInt("Wins"), MainController.Preferences.GetCachedString("Rival")));
    }

    /// <summary>
    /// Entries are split at commas and trimmed. "1.2.3" and "11.2" both contain "1.2" but are
    /// different versions.
    /// </summary>
    [Theory]
    [InlineData("1.0.5, 1.2", true)]
    [InlineData("1.2.3,11.2", false)]
    [InlineData("", false)]
    public void A_version_is_unsupported_only_as_a_whole_entry(string list, bool expected) =>
        Assert.Equal(expected, MorvexBuildVersionCheck.IsListed("1.2", list));

    /// <summary>
    /// The picture is 2 by 3, so 6 pixels need 24 bytes at four a pixel or 18 at three. In the last
    /// row the size is 3 times 2 to the power 32, which wraps to 0 in 32 bits and would then match
    /// the empty array.
    /// </summary>
    [Theory]
    [InlineData(24, TextureFormat.RGBA32, 2f, true)]
    [InlineData(18, TextureFormat.RGB24, 2f, true)]
    [InlineData(23, TextureFormat.RGBA32, 2f, false)]
    [InlineData(24, (TextureFormat)99, 2f, false)]
    [InlineData(24, TextureFormat.RGBA32, float.NaN, false)]
    [InlineData(0, TextureFormat.RGBA32, 1 << 30, false)]
    public void A_raw_picture_must_match_its_size(int bytes, TextureFormat format, float width, bool isAccepted) =>
        Assert.Equal(isAccepted, CustomTools.LoadSpriteFromRawTexture(new byte[bytes], format, new Vector2(width, 3f)) is not null);

    /// <summary>
    /// What follows a Resources or Assets folder is kept, and the file name is cut at its first
    /// dot, so "Back.v2.png" gives "Back".
    /// </summary>
    [Theory]
    [InlineData("Assets/Game/Resources/Cards/Back.png", "Cards/Back")]
    [InlineData("Assets/Cards/Back.v2.png", "Cards/Back")]
    [InlineData("Cards/Back", "Cards/Back")]
    [InlineData("Resources", "")]
    public void An_asset_path_becomes_a_resource_path(string path, string expected) =>
        Assert.Equal(expected, CustomTools.ModifyPathForResourcesLoading(path));

    [Fact]
    public void A_bundle_takes_with_it_only_what_was_loaded_for_it()
    {
        // A needs B and C, and B needs D. C is loaded by itself first, so loading A adds D, B and
        // A, dependencies first. Unloading A removes those three, but C stays because it was also
        // asked for on its own.
        var manifest = new Dictionary<string, string[]> { ["A"] = ["B", "C"], ["B"] = ["D"] };
        var bundles = new AssetBundleManager { Open = _ => new AssetBundle(AssetBundleManifest: manifest) };

        bundles.LoadBundle("C");
        bundles.LoadBundle("A");
        Assert.Equal(["C", "D", "B", "A"], bundles.GetLoadedAssetBundles());

        bundles.UnloadBundle("A");
        Assert.Equal(["C"], bundles.GetLoadedAssetBundles());
    }

    private static Device InMenu(HeadlessHost? host = null) => new Device(host).Until(() => MainController.IsSceneSettled);
}
