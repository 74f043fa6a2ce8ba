namespace Qor.Morvex.Services;

/// <summary>Where a store build looks for the store's overlay. This build has none.</summary>
public sealed class CheckSteamOverlayIsAvailable : Component;
