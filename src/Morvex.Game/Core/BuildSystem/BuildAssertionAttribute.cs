namespace Qor.BuildSystem;

/// <summary>Marks a check that a build must pass.</summary>
public sealed class BuildAssertionAttribute(string description) : BuildAttribute(description);
