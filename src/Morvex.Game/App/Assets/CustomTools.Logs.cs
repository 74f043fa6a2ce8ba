/*
 * Passes messages on to Log at three levels, either wrapped in a colour tag or joined from several
 * texts. Coloured and Joined do the formatting, so a change there reaches the methods that use
 * them.
 */
namespace Qor.Morvex;

public static partial class CustomTools
{
    private const string LogSeparator = "  |  ";

    public static void DebugLogColor(string text, ConsoleColor colour) => Log.Info(Coloured(text, colour));

    public static void DebugLogWarningColor(string text, ConsoleColor colour) => Log.Warning(Coloured(text, colour));

    public static void DebugLogErrorColor(string text, ConsoleColor colour) => Log.Error(Coloured(text, colour));

    public static void LogColoredString(string text, ConsoleColor colour)
    {
        Log.Error($"STRING COLO IS {colour}");
        DebugLogColor(text, colour);
    }

    public static void DebugWarning(string text) => Log.Warning(text);

    public static void DebugWarning(string[] texts) => Log.Warning(Joined(texts));

    public static void DebugError(string text) => Log.Error(text);

    public static void DebugError(string[] texts) => Log.Error(Joined(texts));

    /// <summary>
    /// The tag carries the name of the enum value: Red gives &lt;color=Red&gt;.
    /// </summary>
    private static string Coloured(string text, ConsoleColor colour) => $"<color={colour}>{text}</color>";

    /// <summary>
    /// The separator precedes each text, the first included: "a" and "b" give "  |  a  |  b", and
    /// an empty array gives an empty string.
    /// </summary>
    private static string Joined(string[] texts) => string.Concat(texts.Select(text => LogSeparator + text));
}
