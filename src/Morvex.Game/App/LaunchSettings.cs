namespace Qor.Morvex;

/// <summary>What the program was started with. The host sets it before the first scene loads.</summary>
public sealed partial record LaunchSettings
{
    static LaunchSettings() => Runtime.Stopped += () => Current = new LaunchSettings();

    public static LaunchSettings Current { get; set; } = new();

    /// <summary>The companion edition: a player's own screen for a couch game, with no board of its own.</summary>
    public bool Companion { get; init; }

    /// <summary>The phone screens, in a portrait window.</summary>
    public bool PhoneLayout { get; init; }

    /// <summary>Enables the debug console and the debug keys.</summary>
    public bool Developer { get; init; }

    /// <summary>Where the game may keep files of its own.</summary>
    public string DataFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>The arguments that are not options, such as "PureAI".</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];
}
