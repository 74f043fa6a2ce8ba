using System.Globalization;
using System.Numerics;
using Qor.Engine.Rendering;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>The shared screen of a couch game, as the room around it sees it.</summary>
public sealed class CouchTableTests
{
    // The plate's padding beside and above the hint's text.
    private static readonly Vector2 s_Padding = new(24f, 10f);

    [Fact]
    public void The_shared_screens_hint_keeps_clear_of_the_dice_beside_the_open_sheet()
    {
        using var table = new OnlineTable(new SimulatedVenue(seed: 1, isSlow: true), OnlineMode.Couch, devices: 3, seed: 1);
        var turn = table.Meet().Turn + 2;
        table.Until(() => table.Devices.All(device => !device.IsInGame || device.Turns.ContainsKey(turn)));
        var host = table.Devices[0];
        var hint = Display.English(Terms.CouchHostHint);

        host.Do(Order.Verb.LookAway, number: 30);
        host.Do(Order.Verb.Click, "Notes");
        var settled = table.Now + TimeSpan.FromSeconds(2);
        table.Until(() => table.Now > settled);

        var (text, tray) = (Place(host, hint), Place(host, "Tray"));
        var plate = text.Max + s_Padding;
        Assert.True(plate.X <= tray.Min.X || plate.Y <= tray.Min.Y, $"{text} meets {tray}");
    }

    private static Rect Place(Participant device, string name) =>
        device.Do(Order.Verb.Where, name).Split(' ').Select(word => float.Parse(word, CultureInfo.InvariantCulture)).ToArray() is
            [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new InvalidOperationException(name);
}
