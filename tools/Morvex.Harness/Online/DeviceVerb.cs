using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Morvex.Net;
using Morvex.Playtest;
using Qor.Morvex;

namespace Morvex.Harness.Online;

/// <summary>The other end of a <see cref="ProcessParticipant"/>. It runs until its standard input closes.</summary>
internal sealed class DeviceVerb(int framesPerSecond, int pace)
{
    public const string Name = "online-device";

    // The lobby counts down while the other devices are still finding their way to it.
    private const int MenuPace = 3;

    private readonly Stopwatch m_Watch = Stopwatch.StartNew();
    private Attendant? m_Attendant;
    private TimeSpan m_NextFrame;

    public static Command Create()
    {
        var (setup, server, pace) = (new Argument<string>("setup"), new Argument<string>("server"), new Argument<int>("pace"));
        var verb = new Command(Name) { setup, server, pace };
        verb.Hidden = true;
        verb.SetAction(given =>
        {
            var framesPerSecond = JsonSerializer.Deserialize<DeviceSetup>(given.GetRequiredValue(setup))?.FramesPerSecond ?? 30;
            new DeviceVerb(framesPerSecond, given.GetValue(pace))
                .Run(given.GetRequiredValue(setup), new Uri(given.GetRequiredValue(server)));
        });
        return verb;
    }

    private void Run(string setup, Uri server)
    {
        var orders = new ConcurrentQueue<string>();
        var input = Task.Run(() =>
        {
            while (Console.ReadLine() is { } order)
            {
                orders.Enqueue(order);
            }
        });
        using var transport = new SocketTransport(server);
        using var attendant = m_Attendant = new Attendant(setup, transport, RunFrame, Console.WriteLine);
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
        var speed = MainController.GameController is { HasGameStarted: true }
            ? pace
            : MainController.IsGameRequested ? MenuPace * 3 : MenuPace;
        var early = m_NextFrame - m_Watch.Elapsed;
        if (early > TimeSpan.FromMilliseconds(1))
        {
            Thread.Sleep(early);
        }

        // A device that has fallen behind does not hurry to catch up.
        m_NextFrame = (early < TimeSpan.FromMilliseconds(-5) ? m_Watch.Elapsed : m_NextFrame)
            + TimeSpan.FromSeconds(1.0 / framesPerSecond / speed);
        m_Attendant?.Frame();
    }
}
