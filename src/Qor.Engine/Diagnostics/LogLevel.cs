namespace Qor.Engine.Diagnostics;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,

    /// <summary>An exception that the engine caught so that the frame could go on. Unlike an error, it is always a defect.</summary>
    Exception,
}
