namespace Qor.Morvex.Services;

/// <summary>Where a console build asks for a subscription before the leaderboards. A desktop needs none.</summary>
public sealed class SwitchLeaderboardNSOCheck : Component;
