namespace Qor.Morvex.Services;

/// <summary>Where a mobile build starts its reporting service. This build has none.</summary>
public sealed class FirebaseInit : Component;
