namespace Qor.BuildSystem;

/// <summary>Marks a step that a build can run.</summary>
public sealed class BuildFunctionAttribute(string description) : BuildAttribute(description);
