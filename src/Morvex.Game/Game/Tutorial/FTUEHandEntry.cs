namespace Qor.Morvex;

/// <summary>One pointing hand.</summary>
/// <param name="TargetName">The name of the widget that it points at.</param>
/// <param name="RepeatAfterMinutes">0 to show it once only.</param>
public readonly record struct FTUEHandEntry(string Id, string TargetName, long RepeatAfterMinutes = 0);
