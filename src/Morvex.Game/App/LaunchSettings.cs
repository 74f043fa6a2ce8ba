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

    /// <summary>The size that the screens are laid out for, and that a window opens at.</summary>
    public Vector2 LayoutSize => PhoneLayout ? new(540f, 960f) : new(1280f, 720f);

    /// <summary>Enables the debug console and the debug keys.</summary>
    public bool Developer { get; init; }

    /// <summary>Where the game may keep files of its own.</summary>
    public string DataFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>The arguments that are not options, such as "PureAI".</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];
}
