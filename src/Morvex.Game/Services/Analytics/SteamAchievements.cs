namespace Qor.Morvex.Services;

/// <summary>The desktop store's back-end. The game is not linked to a store, so it accepts every report and keeps none.</summary>
public sealed class SteamAchievements : PlatformAchievements;
