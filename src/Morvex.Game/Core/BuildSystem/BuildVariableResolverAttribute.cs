namespace Qor.BuildSystem;

/// <summary>Marks a method that supplies the value of a build variable.</summary>
public sealed class BuildVariableResolverAttribute(string description) : BuildAttribute(description);
