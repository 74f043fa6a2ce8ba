namespace Qor.Engine.Hosting;

/// <summary>Everything that the engine asks of the machine that it runs on.</summary>
public interface IHost
{
    IWindow Window { get; }

    IPlatform Platform { get; }

    ITextMetrics TextMetrics { get; }

    IPreferenceFile Preferences { get; }

    ContentFolder Content { get; }

    DateTime UtcNow { get; }

    /// <summary>Seeds <see cref="Chance"/>.</summary>
    int RandomSeed { get; }
}
