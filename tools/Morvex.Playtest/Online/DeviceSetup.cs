namespace Morvex.Playtest;

/// <summary>What sets one device of an online game apart from the others.</summary>
/// <param name="IsPhone">Whether it has a phone's screens rather than those of a desktop.</param>
public sealed record DeviceSetup(
    int Seed, OnlineMode Mode, string Region, int FramesPerSecond, bool IsCompanion, bool WantsHints, bool IsPhone = false);
