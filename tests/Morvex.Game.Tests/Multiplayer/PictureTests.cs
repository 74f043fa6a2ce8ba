using System.Text.Json;
using Morvex.Server.Simulation;
using Qor.Engine.Animation;
using Qor.Engine.Hosting;
using Qor.Engine.Localisation;
using Qor.Engine.Scenes;
using Qor.Engine.UI;
using Qor.Morvex.Theme;
using static Qor.Morvex.Theme.Widgets;

namespace Morvex.Game.Tests.Multiplayer;

/// <summary>The pictures that a device of an online game takes of its own screen, and what they are judged by.</summary>
public sealed class PictureTests
{
    private const int FramesPerSecond = 30;

    // A banner that slides in, and a die that flies over a name and on.
    public static TheoryData<string> News => ["banner", "die"];

    [Theory]
    [MemberData(nameof(News))]
    public void A_picture_waits_for_what_news_has_just_set_moving(string news)
    {
        // On a busy machine news lands late in the pose: here a banner starts to slide in just before the picture is due.
        var faults = Attend(frame =>
        {
            if (frame == FramesPerSecond * 3 / 4)
            {
                Stage.Spawn(Layer("News", Layers.Popups, news == "banner" ? SlidingIn("Unmistakably") : FlyingOver("Unmistakably")));
            }
        }, attendant => attendant.Obey(JsonSerializer.Serialize(new Order(Order.Verb.Photograph, "news")))).Faults;

        Assert.Empty(faults);
    }

    // Telling the table that one cannot help lasts half a second, and something elsewhere on the screen may be moving all the while.
    [Fact]
    public void A_moment_that_soon_passes_is_photographed_though_something_far_from_its_words_keeps_moving()
    {
        Widget? moment = null;
        var pictures = Attend(frame =>
        {
            if (frame == FramesPerSecond)
            {
                moment = Stage.Spawn(Layer("Moment", Layers.Popups, Group(
                    Words(Localiser.Translate(Terms.CannotHelp)).At(Anchor.TopLeft, 40f, 40f),
                    Pulsing(Block(Palette.Paper).Sized(40f).At(Anchor.BottomRight, -40f, -40f)))));
            }
            else if (frame == FramesPerSecond * 3 / 2)
            {
                moment?.DestroyNow();
            }
        }, attendant =>
        {
            for (var frame = 0; frame < FramesPerSecond * 2; frame++)
            {
                attendant.Frame();
            }
        }).Pictures;

        Assert.Contains("cannot-help", pictures);
    }

    /// <summary>A device of a private game in a window, whose robot looks away while <paramref name="watch"/> runs.</summary>
    /// <param name="onFrame">Runs after each frame of the window, with the number of frames since the watch began.</param>
    private static (List<string> Pictures, List<string> Faults) Attend(Action<int> onFrame, Action<Attendant> watch)
    {
        using var network = new SimulatedNetwork(seed: 1);
        var (host, data, pictures, faults) =
            (new HeadlessHost(), Directory.CreateTempSubdirectory("morvex-pictures-"), new List<string>(), new List<string>());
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
            }, name =>
            {
                pictures.Add(name);
                faults.AddRange(Proofreader.Misfits());
            }, data.FullName);
            Attendant? attendant = null;
            var setup = new DeviceSetup(1, OnlineMode.Private, "GB", FramesPerSecond, IsCompanion: false, WantsHints: false);
            using var person = attendant = new Attendant(JsonSerializer.Serialize(setup), network.AddDevice(), () =>
            {
                network.Advance(TimeSpan.FromSeconds(1.0 / FramesPerSecond));
                attendant!.Frame();
            }, _ => { }, window);
            attendant.Obey(JsonSerializer.Serialize(new Order(Order.Verb.LookAway, Number: 60)));
            for (var i = 0; i < FramesPerSecond * 4; i++)
            {
                attendant.Frame();
            }

            frames = 0;
            faults.Clear();
            pictures.Clear();
            watch(attendant);
            return (pictures, faults);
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

    private static Widget Words(string text) => Text(TextStyle.Body).Tuned<Label>(label => label.Text = text);

    private static Widget SlidingIn(string text)
    {
        var words = Words(text).At(Anchor.Left, 40f);
        return words.With(new Animator().State("In", new Clip(0.4f).Track(words, Channel.X, (0f, -60f), (0.4f, 40f))));
    }
}
