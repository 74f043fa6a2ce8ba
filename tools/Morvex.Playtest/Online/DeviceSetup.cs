namespace Morvex.Playtest;

/// <summary>What sets one device of an online game apart from the others.</summary>
public sealed record DeviceSetup(int Seed, OnlineMode Mode, string Region, int FramesPerSecond, bool IsCompanion, bool WantsHints);
