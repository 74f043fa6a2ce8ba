/*
 * Defines the gallery command, which walks a tour of the game's screens, saves a picture of each
 * and fails if anything is wrong with them. The action opens a window, gives the tour the album's
 * Add as the place to send its screens, and passes both results to Report. With --tables it hands
 * over to TableGallery instead. The two parsers turn option text into values and reject bad input
 * before the action runs.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Morvex.Playtest;
using Qor.Engine.Desktop;
using Qor.Engine.Localisation;
using Qor.Morvex;

namespace Morvex.Harness.Gallery;

/// <summary>Photographs every screen of a <see cref="Tour"/>, and fails on a text or picture that is wrong.</summary>
internal static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var size = new Option<(int Width, int Height)?>("--size") { Description = "Such as 1024x768.", CustomParser = ParseSize };
        var language = new Option<Language?>("--language") { Description = "Such as de, pt-BR or zh-Hans.", CustomParser = ParseLanguage };
        var layout = new Option<string>("--layout").AcceptOnlyFromAmong("desktop", "phone");
        var companion = new Option<bool>("--companion");
        var board = new Option<int?>("--board");
        var only = new Option<string>("--only") { Description = "Walk only the legs of the tour whose names begin so." };
        var tables = new Option<bool>("--tables")
        {
            Description = "Instead, play a private, a couch and a public game to their ends, each device in a window of its own.",
        };
        var verb = new Command("gallery", "Plays its way to every screen, and saves and proofreads each.")
        {
            folder, size, language, layout, companion, board, only, tables,
        };
        verb.SetAction(given =>
        {
            // Of the options, only --out matters on this path; the size, language, board and the
            // rest are not passed on.
            if (given.GetValue(tables))
            {
                return TableGallery.Run(given.GetRequiredValue(folder));
            }

            var settings = new LaunchSettings { Companion = given.GetValue(companion), PhoneLayout = given.GetValue(layout) == "phone" };
            // Without --size, the window takes the size of the chosen layout, so the settings have
            // to be made first.
            var (width, height) = given.GetValue(size) ?? ((int)settings.LayoutSize.X, (int)settings.LayoutSize.Y);
            try
            {
                using var host = new DesktopHost("Morvex", width, height) { RandomSeed = Tour.Seed };
                // Stops before the first picture, since screens laid out at another size than
                // asked would prove nothing about the one asked for.
                if (!host.HasSizeAsked)
                {
                    Console.Error.WriteLine($"The screen is smaller than {width}x{height}: give the display a larger one.");
                    return 1;
                }

                var album = new Album(host, given.GetRequiredValue(folder));
                var tour = new Tour(host, host.Step, settings, album.Add)
                {
                    Language = given.GetValue(language),
                    BoardId = given.GetValue(board),
                };
                // Arguments are evaluated from left to right, so the walk is over before the
                // unphotographed screens are read. An empty prefix matches every leg, which makes
                // the whole tour the default.
                return Report(album, tour.Walk(given.GetValue(only) ?? ""), tour.Unphotographed);
            }
            catch (DisplayException failure)
            {
                // Only a display failure ends in this short message; other exceptions pass
                // through.
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return verb;
    }

    private static int Report(Album album, List<string> failures, IReadOnlyCollection<string> unphotographed)
    {
        failures.ForEach(failure => Console.Error.WriteLine($"FAILED with seed {Tour.Seed}: {failure}"));
        if (unphotographed.Count > 0)
        {
            Console.Error.WriteLine($"Shown but passed before they came to rest: {string.Join(", ", unphotographed)}.");
        }

        var (clippedTexts, missingTerms, missingAssets) = (album.ClippedTexts.Count, album.MissingTerms.Count, album.MissingAssets.Count);
        // Passes when all five counts add up to zero. Failed legs count here too, though they are
        // not among the printed figures and appear only as error lines.
        return Verdict.Print(
            new { album.Screens, clippedTexts, missingTerms, missingAssets, unphotographed = unphotographed.Count },
            failures.Count + clippedTexts + missingTerms + missingAssets + unphotographed.Count == 0);
    }

    private static (int, int)? ParseSize(ArgumentResult result)
    {
        // The pattern wants exactly two pieces: 1024x768 gives 1024 and 768, while 1024 alone or
        // 1x2x3 does not match. Taking the smaller of the two rejects a zero or negative side with
        // one test, as in 0x600.
        if (result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, out var width) && int.TryParse(down, out var height)
            && Math.Min(width, height) > 0)
        {
            return (width, height);
        }

        // The error is what makes parsing fail. The null alone would look like an option that was
        // not given, and the default size would be used.
        result.AddError("--size takes a width and a height, such as 1280x720.");
        return null;
    }

    private static Language? ParseLanguage(ArgumentResult result)
    {
        var language = Localiser.Find(result.Tokens[0].Value);
        if (language is null)
        {
            // Lists the codes from the localiser itself, so the message follows the languages it
            // offers.
            result.AddError($"--language takes one of {string.Join(", ", Localiser.Languages.Select(each => each.Code))}.");
        }

        return language;
    }
}
