/*
 * Plays one device of an online game in a process of its own, with orders coming in on standard
 * input and reports going out on standard output. Run starts a reader for the orders, builds the
 * Attendant, then alternates one frame with at most one order until the input closes. The
 * Attendant is also given RunFrame, so frames that it asks for keep the same pace as those of the
 * loop. With a pictures folder, RunInWindow first sets up a window and an album, then goes through
 * the same Run.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Morvex.Harness.Gallery;
using Morvex.Net;
using Morvex.Playtest;
using Qor.Engine.Desktop;
using Qor.Engine.Desktop.Storage;
using Qor.Morvex;

namespace Morvex.Harness.Online;

/// <summary>The other end of a <see cref="ProcessParticipant"/>. It runs until its standard input closes.</summary>
internal sealed class DeviceVerb(int framesPerSecond, int pace)
{
    public const string Name = "online-device";
    public const string PicturesOption = "--pictures";
    public const string DataOption = "--data-dir";

    // The lobby counts down while the other devices are still finding their way to it.
    private const int MenuPace = 3;

    // A window that shows every frame would cost more than the game itself.
    private const int FramesPerDrawing = 8;

    private readonly Stopwatch m_Watch = Stopwatch.StartNew();
    /// <summary>
    /// Null until the Attendant's constructor has returned, which is why RunFrame checks it.
    /// </summary>
    private Attendant? m_Attendant;
    private DesktopHost? m_Window;
    /// <summary>
    /// When the next frame is due, on the clock of m_Watch.
    /// </summary>
    private TimeSpan m_NextFrame;
    private long m_Frames;

    public static Command Create()
    {
        var (setup, server, pace) = (new Argument<string>("setup"), new Argument<string>("server"), new Argument<int>("pace"));
        var pictures = new Option<string>(PicturesOption) { Description = "Play in a real window, and save its pictures here." };
        var data = new Option<string>(DataOption) { Description = "The game's own folder, with a window." };
        var verb = new Command(Name) { setup, server, pace, pictures, data };
        verb.Hidden = true;
        verb.SetAction(given =>
        {
            // Only the frame rate is read here; the setup's text goes on whole to the Attendant. A
            // setup that is JSON null gives 30.
            var framesPerSecond = JsonSerializer.Deserialize<DeviceSetup>(given.GetRequiredValue(setup))?.FramesPerSecond ?? 30;
            var device = new DeviceVerb(framesPerSecond, given.GetValue(pace));
            var (setupText, address) = (given.GetRequiredValue(setup), new Uri(given.GetRequiredValue(server)));
            if (given.GetValue(pictures) is { } folder)
            {
                device.RunInWindow(setupText, address, folder, given.GetValue(data) ?? Path.Combine(folder, "data"));
            }
            else
            {
                device.Run(setupText, address, window: null);
            }
        });
        return verb;
    }

    private void RunInWindow(string setup, Uri server, string pictures, string data)
    {
        var size = new LaunchSettings().LayoutSize;
        // RunFrame draws through m_Window, so it must be set before Run starts the loop.
        using var host = m_Window = new DesktopHost("Morvex", (int)size.X, (int)size.Y)
        {
            Preferences = new PreferenceFile(new UserFolder(data)),
            RandomSeed = JsonSerializer.Deserialize<DeviceSetup>(setup)?.Seed ?? 0,
        };
        var album = new Album(host, pictures);
        Run(setup, server, new DeviceWindow(host, host.Step, screen => Photograph(album, screen), data));
    }

    /// <summary>Hands each fault to the table, which gathers those of every device, the first time that this device sees it.</summary>
    private static void Photograph(Album album, string screen)
    {
        // The album's lists still hold the faults of earlier screens, so only what this picture
        // added is reported.
        var before = Faults(album).ToHashSet();
        album.Add(screen);
        foreach (var (kind, fault) in Faults(album).Where(each => !before.Contains(each)))
        {
            // Standard output carries the reports, one JSON object to a line, so other text
            // written there would reach the parent as a report.
            Console.WriteLine(JsonSerializer.Serialize(new Report(Report.News.Fault, (int)kind, fault)));
        }

        static IEnumerable<(Report.Blemish, string)> Faults(Album album) =>
        [
            .. album.ClippedTexts.Select(fault => (Report.Blemish.ClippedText, fault)),
            .. album.MissingTerms.Select(fault => (Report.Blemish.MissingTerm, fault)),
            .. album.MissingAssets.Select(fault => (Report.Blemish.MissingAsset, fault)),
        ];
    }

    private void Run(string setup, Uri server, DeviceWindow? window)
    {
        var orders = new ConcurrentQueue<string>();
        // ReadLine blocks, so it has a task of its own and frames go on between orders. It returns
        // null when the input closes, which completes the task and ends the loop below.
        var input = Task.Run(() =>
        {
            while (Console.ReadLine() is { } order)
            {
                orders.Enqueue(order);
            }
        });
        using var transport = new SocketTransport(server);
        using var attendant = m_Attendant = new Attendant(setup, transport, RunFrame, Console.WriteLine, window);
        while (!input.IsCompleted)
        {
            RunFrame();
            if (orders.TryDequeue(out var order))
            {
                attendant.Obey(order);
            }
        }
    }

    private void RunFrame()
    {
        // The menus run at 3 times real time, or 9 once a game is requested, and a started game at
        // the given pace. At 30 frames per second and a pace of 15, a frame lasts 1/450 of a
        // second, about 2.2 ms.
        var speed = MainController.GameController is { HasGameStarted: true }
            ? pace
            : MainController.IsGameRequested ? MenuPace * 3 : MenuPace;
        // Negative when the frame is late. A frame 3 ms late keeps the old schedule, so the next
        // ones make up for it; one 20 ms late starts the schedule again from now.
        var early = m_NextFrame - m_Watch.Elapsed;
        if (early > TimeSpan.FromMilliseconds(1))
        {
            Thread.Sleep(early);
        }

        // A device that has fallen behind does not hurry to catch up.
        m_NextFrame = (early < TimeSpan.FromMilliseconds(-5) ? m_Watch.Elapsed : m_NextFrame)
            + TimeSpan.FromSeconds(1.0 / framesPerSecond / speed);
        m_Attendant?.Frame();
        // Frames are counted only when there is a window, and the eighth, sixteenth and so on are
        // drawn.
        if (m_Window is not null && ++m_Frames % FramesPerDrawing == 0)
        {
            m_Window.Draw();
        }
    }
}
