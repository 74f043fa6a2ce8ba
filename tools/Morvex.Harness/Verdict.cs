using System.Text.Json;

namespace Morvex.Harness;

/// <summary>How every verb ends: one JSON object as the last line of standard output, and an exit code.</summary>
internal static class Verdict
{
    public static int Print(object figures, bool passed)
    {
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
        return passed ? 0 : 1;
    }
}
