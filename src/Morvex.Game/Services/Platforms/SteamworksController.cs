namespace Qor.Steam;

/// <summary>Where a store build drives the store's client. This build has none.</summary>
public sealed class SteamworksController : Component;
