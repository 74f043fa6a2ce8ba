namespace Qor.Morvex;

public sealed partial record LaunchSettings
{
    /// <summary>Without these, no scene holds the older backend or its lobby.</summary>
    public LegacyBackendSettings? LegacyBackend { get; init; }
}
