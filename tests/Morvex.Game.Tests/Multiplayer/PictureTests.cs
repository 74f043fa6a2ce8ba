using System.Text.Json;
using Morvex.Server.Simulation;
using Qor.Engine.Animation;
using Qor.Engine.Hosting;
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
        using var network = new SimulatedNetwork(seed: 1);
        var (host, data, faults, frames) = (new HeadlessHost(), Directory.CreateTempSubdirectory("morvex-pictures-"), new List<string>(), 0);
        try
        {
            // On a busy machine news lands late in the pose: here a banner starts to slide in just before the picture is due.
            var window = new DeviceWindow(host, seconds =>
            {
                host.Step(seconds);
                if (++frames == FramesPerSecond * 3 / 4)
                {
                    Stage.Spawn(Layer("News", Layers.Popups, news == "banner" ? SlidingIn("Unmistakably") : FlyingOver("Unmistakably")));
                }
            }, _ => faults.AddRange(Proofreader.Misfits()), data.FullName);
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
            attendant.Obey(JsonSerializer.Serialize(new Order(Order.Verb.Photograph, "news")));

            Assert.Empty(faults);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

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
