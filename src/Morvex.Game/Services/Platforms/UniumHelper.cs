namespace Qor.Morvex.Services;

/// <summary>Where a build with remote automation starts it. This build has none.</summary>
public sealed class UniumHelper : Component;
