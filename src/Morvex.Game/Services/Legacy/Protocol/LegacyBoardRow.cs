namespace Qor.Morvex.Services;

/// <summary>A place on one of the older backend's boards. The score and the other figures are the player's script data.</summary>
public sealed record LegacyBoardRow(int Rank, LegacyPlayer Player);
