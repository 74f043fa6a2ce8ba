using System.Globalization;

namespace Morvex.Server.Sockets;

/// <summary>The file descriptors of this process, as the system tells them where it keeps a count: every socket takes one.</summary>
internal static class Descriptors
{
    private const string LimitsFile = "/proc/self/limits";
    private const string OpenFolder = "/proc/self/fd";
    private const string Row = "Max open files";

    /// <summary>How many this process may hold open; null where the system sets no limit or does not say.</summary>
    public static int? Limit()
    {
        if (!File.Exists(LimitsFile))
        {
            return null;
        }

        // "Max open files            20000                20000                files": the first number is the limit in force.
        var row = File.ReadLines(LimitsFile).FirstOrDefault(line => line.StartsWith(Row, StringComparison.Ordinal));
        var words = row?[Row.Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];
        return words.Length > 0 && int.TryParse(words[0], NumberStyles.None, CultureInfo.InvariantCulture, out var limit) ? limit : null;
    }

    /// <summary>How many this process holds open now.</summary>
    public static int Open() => Directory.Exists(OpenFolder) ? Directory.EnumerateFileSystemEntries(OpenFolder).Count() : 0;
}
