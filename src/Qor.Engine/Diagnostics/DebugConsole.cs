using System.Globalization;

namespace Qor.Engine.Diagnostics;

/// <summary>Named commands and settings for developers. Registering is always allowed; only a console on screen runs them.</summary>
public static class DebugConsole
{
    private static readonly SortedDictionary<string, (string Help, Func<string, string> Run)> s_Entries =
        new(StringComparer.OrdinalIgnoreCase);

    static DebugConsole() => Runtime.Stopped += s_Entries.Clear;

    public static IEnumerable<(string Name, string Help)> Entries => s_Entries.Select(entry => (entry.Key, entry.Value.Help));

    public static void AddCommand(string name, string help, Callback run) => s_Entries[name] = (help, _ => Finish(name, run));

    public static void AddCommand<T>(string name, string help, Action<T> run)
        where T : IParsable<T> =>
        s_Entries[name] = (help, argument => T.TryParse(argument, CultureInfo.InvariantCulture, out var value)
            ? Finish(name, () => run(value))
            : $"{name} takes one {typeof(T).Name}");

    /// <summary>A value that its name alone prints, and that its name with an argument sets.</summary>
    public static void AddSetting<T>(string name, string help, Func<T> get, Action<T>? set = null)
        where T : IParsable<T>
    {
        s_Entries[name] = (help, Run);

        string Run(string argument)
        {
            if (argument.Length > 0)
            {
                if (set is null || !T.TryParse(argument, CultureInfo.InvariantCulture, out var value))
                {
                    return $"{name} cannot be set to {argument}";
                }

                set(value);
            }

            return string.Create(CultureInfo.InvariantCulture, $"{name} = {get()}");
        }
    }

    public static void Remove(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            s_Entries.Remove(name);
        }
    }

    /// <summary>Runs a line such as <c>SetGameSeed 7</c> and answers what to print.</summary>
    public static string Execute(string line)
    {
        var words = line.Trim().Split(' ', 2, StringSplitOptions.TrimEntries);
        return s_Entries.TryGetValue(words[0], out var entry) ? entry.Run(words.Length > 1 ? words[1] : "") : $"Unknown command {words[0]}";
    }

    private static string Finish(string name, Callback run)
    {
        run();
        return $"{name} done";
    }
}
