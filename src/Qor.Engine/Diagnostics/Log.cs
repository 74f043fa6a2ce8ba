namespace Qor.Engine.Diagnostics;

/// <summary>The engine log. Hosts decide where its lines go.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>How many exceptions the engine has caught since it started.</summary>
    public static int ExceptionCount { get; private set; }

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception error, object? source = null)
    {
        ExceptionCount++;
        Written?.Invoke(LogLevel.Exception, source is null ? error.ToString() : $"[{source}] {error}");
    }

    internal static void ResetCounts() => ExceptionCount = 0;
}
