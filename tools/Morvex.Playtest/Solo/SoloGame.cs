using Qor.Engine.Hosting;

namespace Morvex.Playtest;

/// <summary>One whole single-player game with the robot in the person's seat. The same values always play the same game.</summary>
public sealed record SoloGame(int Seed)
{
    private const float StallSeconds = 600f;
    private const int StallTurns = 600;

    /// <summary>Each opponent's level, and null for the robot. Left out, they vary by seed.</summary>
    public AIType?[]? Seats { get; init; }

    public int? BoardId { get; init; }

    public bool HasHints { get; init; }

    public bool IsChaotic { get; init; }

    /// <summary>Plays on a device of its own, with no window.</summary>
    public GameTrace Play(LaunchSettings? settings = null, Callback? afterFrame = null)
    {
        using var device = new Device(new HeadlessHost { RandomSeed = Seed }, settings);

        // Or the opening rolls of every game would be the tutorial's.
        PreferenceStore.SetInt(PrefKeys.TutorialDiceRoll, 1);
        return PlayOn(device, afterFrame);
    }

    /// <summary>Plays until the game has ended and the device is back in its menus.</summary>
    /// <exception cref="StallException">The game stopped moving, or never ended.</exception>
    /// <exception cref="PlaytestException">The game threw.</exception>
    public GameTrace PlayOn(Device device, Callback? afterFrame = null)
    {
        var seats = Seats ?? VariedSeats();
        device.StartSoloGame(Seed, seats, settings => settings.IsHintcardsActive = HasHints, BoardId);
        var (game, robot) = (device.Game, new Robot(Seed) { IsChaotic = IsChaotic });
        var trace = new GameTrace(Seed, seats, game);
        var lastMove = Clock.RealTime;
        game.MovePerformed += (_, _) => lastMove = Clock.RealTime;
        while (MainController.IsIngame)
        {
            robot.Act();
            device.Step();
            afterFrame?.Invoke();
            if (Clock.RealTime - lastMove > StallSeconds || trace.Turns.Count > StallTurns)
            {
                throw new StallException(
                    $"Stalled in turn {trace.Turns.Count}, {game.State}, with {RunningActions.Describe(game)}, held by "
                    + $"{string.Join(", ", game.EngineHolders)}. {Display.Describe()}");
            }
        }

        return trace.Turns is [.., { Accusation: not null }]
            ? trace
            : throw new StallException($"Left in turn {trace.Turns.Count}, unfinished.");
    }

    private AIType?[] VariedSeats()
    {
        var random = new Random(Seed);
        var seats = random.GetItems<AIType?>([AIType.Easy, AIType.Medium, AIType.Hard], random.Next(3, 7));
        seats[random.Next(seats.Length)] = Device.Human;
        return seats;
    }
}
