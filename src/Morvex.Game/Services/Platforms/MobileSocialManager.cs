namespace Qor.Morvex.Services;

/// <summary>Where a mobile build signs in to a social network. This build has none.</summary>
public sealed class MobileSocialManager;
