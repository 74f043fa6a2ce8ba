/*
 * Checks the real renderer by the pixels it leaves and the pictures it holds. Each test starts a
 * virtual display and, through Errands, a second process that runs one of the internal static
 * methods here; that method opens a DesktopHost, draws, and prints one line. The test waits for
 * the line and judges it, or the picture saved before it. Both processes use the s_Cells table:
 * the painter builds its widgets, the test reads its probes. The errand's string is a file path
 * for the card, and the caption of the printed line for the others.
 */
using System.Numerics;
using Qor.Engine;
using Qor.Engine.Desktop;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using SkiaSharp;
using Raylib = Raylib_cs.Raylib;

namespace Morvex.Desktop.Tests;

public sealed class RendererTests
{
    // The window is half the size that screens are laid out for, so each cell of the card is 80 pixels square.
    private const int CellUnits = 160;
    /// <summary>
    /// Half of CellUnits, as the window is 640 wide for a layout of 1280; the two must change
    /// together.
    /// </summary>
    private const int CellPixels = 80;
    /// <summary>
    /// Eight cells of 80 pixels fill the 640 of the window, and the ninth starts a second row.
    /// </summary>
    private const int Columns = 8;

    private static readonly Colour s_Red = new(1f, 0f, 0f);
    private static readonly Colour s_Blue = new(0f, 0f, 1f);

    /// <summary>Twice as wide as high: red on the left and blue on the right, with a white band along the top.</summary>
    private static readonly Sprite s_Flag = Sprite.FromPixels(80, 40, [.. Enumerable.Range(0, 80 * 40)
        .SelectMany(i => i < 80 * 8 ? [255, 255, 255, 255] : i % 80 < 40 ? [255, 0, 0, 255] : new byte[] { 0, 0, 255, 255 })]);

    /// <summary>
    /// Shapes are measured in layout units, probes in window pixels from the cell's corner, so a
    /// stroke of 8 is 4 pixels wide: blue at row 3, red at row 4. The contained flag is 80 by 40
    /// pixels and starts at row 20. A radial fill of 0.625 is 225 degrees clockwise from the top,
    /// which takes in (32, 70) but not (10, 48). The turned flag would reach down to row 99, so
    /// black at row 90 proves the clip.
    /// </summary>
    private static readonly (string Name, Func<Widget> Build, (int X, int Y, uint Rgb)[] Probes)[] s_Cells =
    [
        ("round corners and a stroke", () => Showing(new Image { Shape = new Shape(s_Red, 60f, Stroke: s_Blue, StrokeWidth: 8f) }),
            [(4, 4, 0), (40, 0, 0x0000FF), (40, 3, 0x0000FF), (40, 4, 0xFF0000)]),
        ("cut corners", () => Showing(new Image { Shape = new Shape(s_Red, 60f, CutCorners: true) }), [(12, 12, 0), (17, 17, 0xFF0000)]),
        ("translucent", () => Showing(new Image { Shape = new Shape(s_Red, 8f), Colour = Colour.White.WithAlpha(0.5f) }),
            [(40, 40, 0x800000)]),
        ("radial fill", () => Showing(new Image { Shape = new Shape(s_Red, 80f), FillAmount = 0.625f, FillMethod = FillMethod.Radial }),
            [(60, 30, 0xFF0000), (32, 70, 0xFF0000), (10, 48, 0), (20, 20, 0)]),
        ("fill from the bottom",
            () => Showing(new Image { Shape = new Shape(s_Red), FillAmount = 0.25f, FillMethod = FillMethod.FromBottom }),
            [(40, 59, 0), (40, 60, 0xFF0000)]),
        ("contain", () => Showing(new Image { Sprite = s_Flag }),
            [(10, 19, 0), (10, 20, 0xFFFFFF), (10, 50, 0xFF0000), (70, 50, 0x0000FF)]),
        ("cover, grey", () => Showing(new Image { Sprite = s_Flag, Fit = PictureFit.Cover, Greyness = 1f }),
            [(10, 70, 0x4C4C4C), (10, 12, 0xFFFFFF)]),
        ("slice", () => Showing(new Image { Sprite = s_Flag, Fit = PictureFit.Stretch, Slice = 12f }),
            [(10, 2, 0xFFFFFF), (10, 8, 0xFF0000)]),
        ("clipped and turned",
            () => new Widget { Clips = true }.Holding(Turned(Showing(new Image { Sprite = s_Flag, Fit = PictureFit.Stretch }))),
            [(70, 50, 0xFF0000), (10, 50, 0x0000FF), (70, 90, 0)]),
        ("soft edge", () => Showing(new Image { Shape = new Shape(s_Red, Softness: 20f), Inset = 30f }), [(40, 40, 0xFF0000), (40, 3, 0)]),
        ("a character from another font",
            () => Showing(new Label { Text = "十", Size = 150f, MinSize = 150f, LineHeight = 1f, Font = Font.Bold }),
            [(40, 60, 0xFFFFFF), (15, 65, 0)]),
        ("missing", () => Showing(new Image { Sprite = Sprite.Named("Nowhere") }), [(40, 40, 0)]),
    ];

    [Fact]
    public async Task The_real_renderer_draws_what_the_commands_say()
    {
        using var folder = new ScratchFolder();
        using var display = await VirtualDisplay.Start();
        using var painter = Errands.Start(nameof(DrawTestCard), folder.PathOf("card.png"), display.Name);

        // The painter prints this after saving the card, so the file is complete by now. The exact
        // match also shows that no glyph was missing.
        Assert.Equal("missing: Nowhere", await painter.ReadUntil("missing:"));
        using var card = SKBitmap.Decode(folder.PathOf("card.png"));
        Assert.All(s_Cells.Index(), cell => Assert.All(cell.Item.Probes, probe =>
        {
            // Cell 8 is in column 0 of row 1, so its probe (70, 50) is read at pixel (70, 130).
            var seen = card.GetPixel((cell.Index % Columns * CellPixels) + probe.X, (cell.Index / Columns * CellPixels) + probe.Y);
            var wanted = new SKColor(probe.Rgb);
            var error = Math.Abs(seen.Red - wanted.Red) + Math.Abs(seen.Green - wanted.Green) + Math.Abs(seen.Blue - wanted.Blue);
            // The differences of the three channels are added up; 6 leaves room for rounding, such
            // as 127 for 128.
            Assert.True(error <= 6, $"{cell.Item.Name}: {seen} at {probe.X},{probe.Y}");
        }));
    }

    [Fact]
    public async Task Layers_that_have_rested_still_show_every_change_at_once()
    {
        using var display = await VirtualDisplay.Start();
        using var painter = Errands.Start(nameof(ChangeLayersAtRest), "seen:", display.Name);

        // One pair for each change: after one frame, and after ten more. The first pair stays red
        // because the front image covers the back that has turned blue.
        Assert.Equal("seen: ff0000 ff0000 0000ff 0000ff 00ff00 00ff00 ffffff ffffff 00ff00 00ff00", await painter.ReadUntil("seen:"));
    }

    // A suggestion's backdrop covers the board, and the hand may be out of sight the while: its pictures must not be read anew after.
    [Fact]
    public async Task Pictures_out_of_sight_are_kept_while_a_backdrop_covers_the_world_and_let_go_once_the_world_is_left()
    {
        using var display = await VirtualDisplay.Start();
        using var painter = Errands.Start(nameof(CoverTheWorldThenLeaveIt), "held:", display.Name);

        var held = (await painter.ReadUntil("held:")).Split(' ')[1..].Select(int.Parse).ToArray();

        // The pattern wants exactly three counts, the first above zero, so that holding nothing
        // throughout does not pass as keeping everything.
        Assert.True(held is [> 0, var covered, var left] && covered == held[0] && left < covered, $"held {string.Join(", ", held)}");
    }

    /// <summary>
    /// Prints how many pictures are held with the flag in view, with it hidden while the camera
    /// still exists, and with the camera destroyed. The floor and the widget share the flag, so
    /// both have to be hidden before it goes undrawn.
    /// </summary>
    internal static void CoverTheWorldThenLeaveIt(string caption)
    {
        using var host = new DesktopHost("Backdrop", 640, 360);
        Runtime.Start(host);
        var camera = new Camera();
        var eye = Stage.Spawn(new SceneObject("Eye").With(camera));
        Stage.Spawn(new SceneObject("Floor").With(new MeshRenderer(Mesh.Flat(s_Flag, 1f)) { IsStill = true }));
        var picture = Showing(new Image { Sprite = s_Flag }).Sized(CellUnits).At(Anchor.Centre);
        Stage.Spawn(new Widget().With(new Canvas()).Holding(picture));
        Frames(host, 3);
        var shown = host.PicturesHeld;

        (picture.Active, camera.CullingMask) = (false, camera.CullingMask & ~1);
        Frames(host, 3);
        var covered = host.PicturesHeld;

        eye.Destroy();
        Frames(host, 3);
        Console.WriteLine($"{caption} {shown} {covered} {host.PicturesHeld}");
    }

    /// <summary>
    /// Far more pictures than the budget holds, each drawn for a frame: those drawn in the last frames all stay, so that a card out of
    /// sight a moment is drawn at once when it comes back, and once they have rested the least recently drawn go, down to the budget.
    /// </summary>
    [Fact]
    public async Task Pictures_past_the_budget_go_least_recently_drawn_first_but_none_drawn_in_the_last_frames()
    {
        using var display = await VirtualDisplay.Start();
        using var painter = Errands.Start(nameof(DrawPastTheBudget), "held:", display.Name);

        var seen = (await painter.ReadUntil("held:")).Split(' ')[1..];
        // In the order in which DrawPastTheBudget prints them: bytes drawn, bytes held straight
        // after, the card's colour, and bytes held after the rest.
        var (drawn, burst, card, rested) = (long.Parse(seen[0]), long.Parse(seen[1]), seen[2], long.Parse(seen[3]));

        Assert.True(burst >= drawn, $"{burst} bytes held of the {drawn} drawn in the last frames");
        Assert.Equal("ff0000", card);
        // The lower bound makes it a failure to let go of everything.
        Assert.InRange(rested, 1L, DesktopHost.PictureBudget);
    }

    internal static void DrawPastTheBudget(string caption)
    {
        // Each picture is drawn 1024 pixels square, and there are twice as many as the budget holds. A frame that is kept waits for
        // its pictures, so that each of them is drawn in its one frame however busy the machine.
        const int Units = 2048;
        const long Bytes = 4L * 1024 * 1024;
        // Twice the budget in pictures of 4 MiB: a budget of 40 MiB would give 20, and the card
        // comes on top of them.
        var count = (int)(2 * DesktopHost.PictureBudget / Bytes);
        using var folder = new ScratchFolder();
        using var host = new DesktopHost("Budget", 640, 360);
        Runtime.Start(host);
        var card = Showing(new Image { Sprite = Solid(s_Red) }).Sized(Units).At(Anchor.Centre);
        // Each has a sprite of its own and so counts as a separate picture. None is red, the
        // colour the card is known by.
        var others = Enumerable.Range(1, count).Select(i => Showing(new Image { Sprite = Solid(new Colour(0f, i / (float)count, 1f)) })
            .Sized(Units).At(Anchor.Centre)).ToList();
        Stage.Spawn(new Widget().With(new Canvas()).Holding([card, .. others]));
        // With only the card active, it is drawn first, and is the least recently drawn of all
        // once the others have had their turn.
        others.ForEach(other => other.Active = false);
        DrawKept();

        card.Active = false;
        foreach (var other in others)
        {
            other.Active = true;
            DrawKept();
            other.Active = false;
        }

        var burst = host.PictureBytesHeld;
        card.Active = true;
        // A single ordinary frame, not a kept one that would wait for its pictures, so the card
        // has to be held already to show red.
        Frames(host, 1);
        // The middle of the 640 by 360 window, which a picture of 1024 pixels square covers
        // entirely.
        var middle = Raylib.GetImageColor(Raylib.LoadImageFromScreen(), 320, 180);
        card.Active = false;
        // No picture is active in these frames, so all of them rest and the budget can take
        // effect.
        Frames(host, 60);
        Console.WriteLine($"{caption} {(count + 1) * Bytes} {burst} {Convert.ToHexStringLower([middle.R, middle.G, middle.B])} "
            + host.PictureBytesHeld);

        void DrawKept()
        {
            host.Step();
            // The file is overwritten each time and never looked at; saving it is what makes the
            // frame wait for its picture.
            host.SaveScreenshot(folder.PathOf("kept.png"));
        }
    }

    internal static void ChangeLayersAtRest(string caption)
    {
        using var host = new DesktopHost("Layers", 640, 360);
        Runtime.Start(host);
        var (back, front) = (new Image { Shape = new Shape(Colour.Black) }, new Image { Shape = new Shape(s_Red) });
        var band = Showing(new Image { Shape = new Shape(Colour.White) }).Spanning(Anchor.BottomLeft, Anchor.BottomRight).High(CellUnits);
        Stage.Spawn(new Widget().With(new Canvas(), back).Holding(Showing(front).Sized(CellUnits).At(Anchor.Centre), band));
        // Each change builds on the one before, so their order is that of the expected colours.
        // The band covers the middle, at 360 units, when it is 480 high, and uncovers it again at
        // 160.
        Action[] changes =
        [
            () => back.Shape = new Shape(s_Blue), () => front.Widget.Active = false, () => back.Shape = new Shape(new Colour(0f, 1f, 0f)),
            () => band.High(3 * CellUnits), () => band.High(CellUnits),
        ];
        // SelectMany is lazy: the changes run one at a time while Join reads the sequence below,
        // so it must be read only once. From the second change on, the layers have had eleven
        // frames without a change.
        var seen = changes.SelectMany(change =>
        {
            change();
            return new[] { MiddleAfter(frames: 1), MiddleAfter(frames: 10) };
        });
        Console.WriteLine($"{caption} {string.Join(' ', seen)}");

        string MiddleAfter(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                host.Step();
                host.Draw();
            }

            var middle = Raylib.GetImageColor(Raylib.LoadImageFromScreen(), 320, 180);
            return Convert.ToHexStringLower([middle.R, middle.G, middle.B]);
        }
    }

    internal static void DrawTestCard(string file)
    {
        using var host = new DesktopHost("Test card", Columns * CellPixels, 360);
        Runtime.Start(host);
        var cells = s_Cells.Select((cell, i) =>
            cell.Build().Sized(CellUnits).At(Anchor.TopLeft, i % Columns * CellUnits, i / Columns * CellUnits));
        // The black image behind the cells is what a probe of 0 sees, and what half-transparent
        // red mixes with to give 800000.
        Stage.Spawn(new Widget().With(new Canvas(), new Image { Shape = new Shape(Colour.Black) }).Holding([.. cells]));
        host.Step();
        host.SaveScreenshot(file);
        // This has to come last, as the test opens the file once it reads the line.
        Console.WriteLine($"missing: {string.Join(' ', host.MissingPictures.Concat(host.MissingGlyphs))}");
    }

    private static Widget Showing(Graphic graphic) => new Widget().With(graphic);

    private static void Frames(DesktopHost host, int count)
    {
        for (var i = 0; i < count; i++)
        {
            host.Step();
            host.Draw();
        }
    }

    /// <summary>
    /// Sixteen equal pixels of four bytes. The casts drop fractions, so 0.5 becomes 127.
    /// </summary>
    private static Sprite Solid(Colour colour) => Sprite.FromPixels(4, 4, [.. Enumerable.Repeat(
        new[] { (byte)(colour.R * 255f), (byte)(colour.G * 255f), (byte)(colour.B * 255f), (byte)255 }, 16).SelectMany(pixel => pixel)]);

    /// <summary>
    /// Half a turn swaps red and blue, and the scale makes the picture overrun its cell, so that a
    /// clip has something to cut.
    /// </summary>
    private static Widget Turned(Widget widget)
    {
        (widget.LocalEuler, widget.LocalScale) = (new Vector3(0f, 0f, 180f), new Vector3(1.5f));
        return widget;
    }
}
