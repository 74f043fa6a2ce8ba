namespace Morvex.Server.Backend;

/// <summary>One of the weekly boards, and how repeated scores combine on it.</summary>
internal sealed record Statistic(string Name, bool KeepsSum)
{
    private static readonly DateTime s_FirstMonday = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan s_Week = TimeSpan.FromDays(7);

    // The bare "CONTINENT_" serves the countries that have no continent.
    private static readonly string[] s_Scopes =
        ["GLOBAL", .. new[] { "AF", "AN", "AS", "EU", "NA", "OC", "SA", "" }.Select(code => "CONTINENT_" + code)];

    public static IReadOnlyDictionary<string, Statistic> All { get; } = s_Scopes
        .SelectMany(scope => new Statistic[] { new("SOLO_" + scope, KeepsSum: false), new("ONLINE_" + scope, KeepsSum: true) })
        .ToDictionary(statistic => statistic.Name);

    /// <summary>A version is a week from Monday 00:00 UTC, so a reset needs no job and happens even while the server is down.</summary>
    public static int VersionAt(DateTime time) => (int)((time - s_FirstMonday).Ticks / s_Week.Ticks);

    public static DateTime EndOf(int version) => s_FirstMonday.AddTicks(s_Week.Ticks * (version + 1));
}
