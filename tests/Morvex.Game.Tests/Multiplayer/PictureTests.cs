using System.Text.Json;
using Morvex.Server.Simulation;
using Qor.Engine;
using Qor.Engine.Animation;
using Qor.Engine.Hosting;
using Qor.Engine.Localisation;
using Qor.Engine.Rendering;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Theme;
using static Qor.Morvex.Theme.Widgets;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>The pictures that a device of an online game takes of its own screen, and what they are judged by.</summary>
public sealed class PictureTests
{
    private const int FramesPerSecond = 30;

    // A banner that slides in, a die that flies over a name and on, and a cover that fades in over part of a name: the picture
    // shows each as it comes to rest, and so the cover as the proofreader must judge it.
    public static TheoryData<string, string[]> News => new()
    {
        { "banner", [] },
        { "die", [] },
        { "cover", ["\"Unmistakably\" is partly hidden"] },
    };

    [Theory]
    [MemberData(nameof(News))]
    public void A_picture_waits_for_what_news_has_just_set_moving(string news, string[] faults)
    {
        // On a busy machine news lands late in the pose: here it sets things moving just before the picture is due. A shield keeps the
        // words off the pictures of the screen under them.
        var (pictures, _, atRest) = Attend(frame =>
        {
            if (frame == FramesPerSecond * 3 / 4)
            {
                Stage.Spawn(Layer("News", Layers.Popups, Shield(), news switch
                {
                    "banner" => SlidingIn("Unmistakably"),
                    "die" => FlyingOver("Unmistakably"),
                    _ => FadingOver("Unmistakably"),
                }));
            }
        }, attendant => attendant.Obey(JsonSerializer.Serialize(new Order(Order.Verb.Photograph, "news"))));

        var picture = Assert.Single(pictures);
        Assert.Equal(faults, picture.Faults);
        Assert.NotNull(picture.Drawn("Unmistakably"));
        Assert.Equal(atRest.Drawn("Unmistakably"), picture.Drawn("Unmistakably"));
    }

    // Telling the table that one cannot help lasts half a second, and something elsewhere on the screen may be moving all the while:
    // a shape, or a button that pulses with its label, as the notes' button does for what the others answered.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_moment_that_soon_passes_is_photographed_though_something_far_from_its_words_keeps_moving(bool isLabelled)
    {
        var words = Localiser.Translate(Terms.CannotHelp);
        var (pictures, told, _) = Attend(SoonPassing(() => Pulsing(Group(
            isLabelled ? [Block(Palette.Paper), Words("Notes")] : [Block(Palette.Paper)]).Sized(80f, 40f).At(Anchor.BottomRight, -40f, -40f))),
            WatchTwoSeconds);

        var picture = Assert.Single(pictures, picture => picture.Name == "cannot-help");
        Assert.Equal(1f, picture.Drawn(words)?.Alpha);
        Assert.Empty(new Listener(told).Unphotographed);
    }

    // A card that keeps circling over the words never lets them rest before they go: the device says so, not nothing, and the
    // table holds it against the device, which fails the gallery.
    [Fact]
    public void A_moment_that_passes_before_its_words_rest_is_told_as_shown_and_never_photographed()
    {
        var (pictures, told, _) = Attend(SoonPassing(() => Circling(Block(Palette.Paper).Sized(30f))), WatchTwoSeconds);

        Assert.DoesNotContain("cannot-help", pictures.Select(picture => picture.Name));
        Assert.Contains(new Report(Report.News.Shown, Text: "cannot-help"), told);
        Assert.Equal(["cannot-help"], new Listener(told).Unphotographed);
    }

    private static void WatchTwoSeconds(Attendant attendant)
    {
        for (var frame = 0; frame < FramesPerSecond * 2; frame++)
        {
            attendant.Frame();
        }
    }

    /// <summary>The words of a moment near the top left, with something else, for half a second from the first second on.</summary>
    private static Action<int> SoonPassing(Func<Widget> beside)
    {
        Widget? moment = null;
        return frame =>
        {
            if (frame == FramesPerSecond)
            {
                moment = Stage.Spawn(Layer("Moment", Layers.Popups, Group(
                    Words(Localiser.Translate(Terms.CannotHelp)).At(Anchor.TopLeft, 40f, 40f), beside())));
            }
            else if (frame == FramesPerSecond * 3 / 2)
            {
                moment?.DestroyNow();
            }
        };
    }

    /// <summary>A device of a private game in a window, whose robot looks away while <paramref name="watch"/> runs.</summary>
    /// <param name="onFrame">Runs after each frame of the window, with the number of frames since the watch began.</param>
    /// <returns>Its pictures, what it told the table meanwhile, and how its screen is drawn two seconds after the watch.</returns>
    private static (List<Picture> Pictures, List<Report> Told, Picture AtRest) Attend(Action<int> onFrame, Action<Attendant> watch)
    {
        using var network = new SimulatedNetwork(seed: 1);
        var (host, data, pictures, told) =
            (new HeadlessHost(), Directory.CreateTempSubdirectory("morvex-pictures-"), new List<Picture>(), new List<Report>());
        int? frames = null;
        try
        {
            var window = new DeviceWindow(host, seconds =>
            {
                host.Step(seconds);
                if (frames is { } watched)
                {
                    onFrame((frames = watched + 1).Value);
                }
            }, name => pictures.Add(Picture.Of(name)), data.FullName);
            Attendant? attendant = null;
            var setup = new DeviceSetup(1, OnlineMode.Private, "GB", FramesPerSecond, IsCompanion: false, WantsHints: false);
            using var person = attendant = new Attendant(JsonSerializer.Serialize(setup), network.AddDevice(), () =>
            {
                network.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
                attendant!.Frame();
            }, report => told.Add(JsonSerializer.Deserialize<Report>(report)!), window);
            attendant.Obey(JsonSerializer.Serialize(new Order(Order.Verb.LookAway, Number: 60)));
            for (var i = 0; i < FramesPerSecond * 4; i++)
            {
                attendant.Frame();
            }

            frames = 0;
            (pictures, told) = ([], []);
            watch(attendant);
            var (seen, heard) = (pictures, told);
            for (var i = 0; i < FramesPerSecond * 2; i++)
            {
                attendant.Frame();
            }

            return (seen, heard, Picture.Of("at rest"));
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    private static Widget Pulsing(Widget shape) => shape.With(new Animator().State("Pulse", new Clip(0.3f, loops: true)
        .Track(shape, Channel.Scale, (0f, 1f), (0.15f, 1.2f), (0.3f, 1f))));

    private static Widget FlyingOver(string text)
    {
        var die = Block(Palette.Paper).Sized(40f).At(Anchor.Left, 0f);
        return Group(Words(text).At(Anchor.Left, 40f), die.With(new Animator().State("Roll", new Clip(0.4f)
            .Track(die, Channel.X, (0f, 20f), (0.4f, 400f)))));
    }

    private static Widget FadingOver(string text)
    {
        var cover = Block(Palette.Paper).Sized(40f).At(Anchor.Left, 40f);
        return Group(Words(text).At(Anchor.Left, 40f), cover.With(new Animator().State("In", new Clip(1f)
            .Track(cover, Channel.Alpha, (0f, 0f), (1f, 1f, Ease.Linear)))));
    }

    private static Widget Circling(Widget card) => card.At(Anchor.TopLeft, 40f, 40f).With(new Animator().State("Circle",
        new Clip(0.4f, loops: true).Track(card, Channel.X, (0f, 0f), (0.2f, 120f), (0.4f, 0f))));

    private static Widget Words(string text) => Text(TextStyle.Body).Tuned<Label>(label => label.Text = text);

    private static Widget SlidingIn(string text)
    {
        var words = Words(text).At(Anchor.Left, 40f);
        return words.With(new Animator().State("In", new Clip(0.4f).Track(words, Channel.X, (0f, -60f), (0.4f, 40f))));
    }

    /// <summary>The table's side of the device: what it makes of what the device told.</summary>
    private sealed class Listener : Participant
    {
        public Listener(List<Report> told)
            : base(new DeviceSetup(1, OnlineMode.Private, "GB", FramesPerSecond, IsCompanion: false, WantsHints: false)) =>
            told.ForEach(report => Hear(JsonSerializer.Serialize(report)));

        public override void BeginOutage(TimeSpan length, bool isSilent) => throw new NotSupportedException();

        public override void Dispose()
        {
        }

        protected override void Obey(string order) => throw new NotSupportedException();
    }

    /// <summary>What a picture was found to show wrong, and each text in it with its place on screen and its opacity.</summary>
    private sealed record Picture(string Name, List<string> Faults, List<(string Text, Rect Box, float Alpha)> Texts)
    {
        public static Picture Of(string name)
        {
            var frame = new DrawList();
            Runtime.Draw(frame);
            var texts = frame.UI.Where(command => command.Text is not null && command.Tint.A > 0f)
                .Select(command => (command.Text!, command.Bounds.Transformed(command.Transform), command.Tint.A));
            return new(name, [.. Proofreader.Misfits()], [.. texts]);
        }

        /// <summary>Where the picture shows these words, and how opaque; null if it does not show them.</summary>
        public (Rect Box, float Alpha)? Drawn(string words) =>
            Texts.Where(text => text.Text == words).Select(text => ((Rect, float)?)(text.Box, text.Alpha)).FirstOrDefault();
    }
}
