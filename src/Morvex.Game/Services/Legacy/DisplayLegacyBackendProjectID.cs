namespace Qor.Morvex.Services;

/// <summary>Marks a label meant for the older backend's project id. The id is a setting that players are not shown.</summary>
public sealed class DisplayLegacyBackendProjectID : Component;
