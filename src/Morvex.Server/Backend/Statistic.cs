namespace Morvex.Server.Backend;

/// <summary>One of the weekly boards, and how repeated scores combine on it.</summary>
/// <param name="IsOnline">Online boards add up the results of public games; solo boards keep the best win.</param>
/// <param name="Continent">The continent code of a continent's board, empty for the countries that have none; null for the world's.</param>
internal sealed record Statistic(string Name, bool IsOnline, string? Continent)
{
    private const string Global = "GLOBAL";
    private const string ContinentPrefix = "CONTINENT_";

    private static readonly DateTime s_FirstMonday = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan s_Week = TimeSpan.FromDays(7);

    // The bare "CONTINENT_" serves the countries that have no continent.
    private static readonly string?[] s_Continents = [null, "AF", "AN", "AS", "EU", "NA", "OC", "SA", ""];

    public static IReadOnlyDictionary<string, Statistic> All { get; } = s_Continents
        .SelectMany(continent => new[] { false, true }.Select(isOnline => new Statistic(
            (isOnline ? "ONLINE_" : "SOLO_") + (continent is null ? Global : ContinentPrefix + continent), isOnline, continent)))
        .ToDictionary(statistic => statistic.Name);

    public bool KeepsSum => IsOnline;

    /// <summary>A version is a week from Monday 00:00 UTC, so a reset needs no job and happens even while the server is down.</summary>
    public static int VersionAt(DateTime time) => (int)((time - s_FirstMonday).Ticks / s_Week.Ticks);

    public static DateTime EndOf(int version) => s_FirstMonday.AddTicks(s_Week.Ticks * (version + 1));
}
