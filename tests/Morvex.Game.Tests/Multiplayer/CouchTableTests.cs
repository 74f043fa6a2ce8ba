using System.Globalization;
using System.Numerics;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>The shared screen of a couch game, as the room around it sees it.</summary>
public sealed class CouchTableTests
{
    // The plate's padding beside and above the hint's text.
    private static readonly Vector2 s_Padding = new(24f, 10f);

    public static TheoryData<string> Languages => [.. Localiser.Languages.Select(language => language.Code)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_shared_screens_hint_keeps_clear_of_the_dice_and_the_name_plate_beside_the_open_sheet(string language)
    {
        using var table = new OnlineTable(new SimulatedVenue(seed: 1, isSlow: true), OnlineMode.Couch, devices: 3, seed: 1);
        var turn = table.Meet().Turn + 2;
        table.Until(() => table.Devices.All(device => !device.IsInGame || device.Turns.ContainsKey(turn)));
        var host = table.Devices[0];
        var english = Display.English(Terms.CouchHostHint);
        var hint = Localiser.TableOf(Localiser.Find(language)!).GetValueOrDefault(Terms.CouchHostHint, english);

        // A device's copy of the game is lent to the next table, so it goes back to English whatever happens.
        host.Do(Order.Verb.Speak, language);
        try
        {
            host.Do(Order.Verb.LookAway, number: 30);
            host.Do(Order.Verb.Click, "Notes");
            var settled = table.Now + TimeSpan.FromSeconds(2);
            table.Until(() => table.Now > settled);

            var text = Place(host, hint);
            var plate = Rect.Between(text.Min - s_Padding, text.Max + s_Padding);
            foreach (var other in new[] { "Tray", "HostPlate" }.Select(name => Place(host, name)))
            {
                Assert.True(plate.Intersect(other).IsEmpty, $"{plate} meets {other}");
            }
        }
        finally
        {
            host.Do(Order.Verb.Speak, Localiser.Languages[0].Code);
        }
    }

    // Every device asks after the others as the game begins, in case one left while the board loaded, and logs the asking and the
    // answering as errors, for those who look into a lost player; nothing else is.
    [Fact]
    public void A_couch_game_begins_and_plays_on_with_no_error_in_any_log()
    {
        using var table = new OnlineTable(new SimulatedVenue(seed: 2), OnlineMode.Couch, devices: 3, seed: 2, companions: [false, true, true]);
        var turn = table.Meet().Turn + 2;
        table.Until(() => table.Devices.All(device => !device.IsInGame || device.Turns.ContainsKey(turn)));

        string[] asking = ["Player timeout detected", "Player request timeout received"];
        Assert.All(table.Devices, device => Assert.DoesNotContain(device.RecentLog,
            line => !asking.Any(routine => line.Contains(routine, StringComparison.Ordinal))));
    }

    private static Rect Place(Participant device, string name) =>
        device.Do(Order.Verb.Where, name).Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray() is
            [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new InvalidOperationException(name);
}
