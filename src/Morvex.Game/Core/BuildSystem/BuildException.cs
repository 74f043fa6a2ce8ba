namespace Qor.BuildSystem;

/// <summary>A build step failed.</summary>
public sealed class BuildException(string? message = null, Exception? inner = null) : Exception(message, inner);
