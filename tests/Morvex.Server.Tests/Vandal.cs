using System.Text.RegularExpressions;

namespace Morvex.Server.Tests;

/// <summary>Makes bad requests out of good ones: most stay valid JSON, so that they get past the parser and reach the logic.</summary>
internal sealed partial class Vandal(int seed)
{
    private static readonly Dictionary<string, object?> s_Table = new() { ["seats"] = 3 };

    private static readonly string[] s_Poison =
    [
        "null", "-1", "0", "2147483647", "-2147483648", "1e99", "true", "[]", "[null]", "{}", "{\"a\":null}", "\"\"", "\"\\ud800\"",
        "\"\\u0000\"", "\"'; DROP TABLE scores; --\"", new string('[', 100),
        $"\"{new string('x', 200)}\"", $"\"{new string('x', 150_000)}\"",
    ];

    private static readonly RoomRequest[] s_RoomRequests =
    [
        new RoomRequest.Hello("1.0"), new RoomRequest.Describe("Eve", s_Table), new RoomRequest.Create("den", Member.Public(3)),
        new RoomRequest.Join("den"), new RoomRequest.JoinRandom(s_Table, 3, MatchmakingMode.RandomMatching),
        new RoomRequest.Rejoin("room", "guess"), new RoomRequest.Leave(), new RoomRequest.Raise(1, "hi", [1]),
        new RoomRequest.SetProperties(s_Table), new RoomRequest.SetFlags(true, true), new RoomRequest.ClaimMaster(),
    ];

    private static readonly (string Path, string Body)[] s_BackendRequests =
    [
        Sample(BackendApi.Login, new(Guid.Empty.ToString(), true, "FR")),
        Sample(BackendApi.GetProperty, new("MULTIPLAYER_SCORES")),
        Sample(BackendApi.UpdateDisplayName, new("Eve")),
        Sample(BackendApi.GetProfile, new("someone", ProfileView.Locations)),
        Sample(BackendApi.GetUserData, new(["a"])),
        Sample(BackendApi.UpdateUserData, new(new() { ["a"] = "b" }, ["c"])),
        Sample(BackendApi.UpdateStatistic, new("ONLINE_GLOBAL", 5)),
        Sample(BackendApi.GetLeaderboard, new("ONLINE_GLOBAL", 0, 10, ProfileView.None, 1)),
        Sample(BackendApi.GetLeaderboardAroundPlayer, new("ONLINE_GLOBAL", 16, ProfileView.None, 1)),
        (BackendApi.Root + "nothing", "{}"),
    ];

    private readonly Random m_Random = new(seed);

    public string RoomRequest() => Mangle(Wire.Write(Any(s_RoomRequests)));

    public (string Path, string Body) BackendRequest()
    {
        var (path, body) = Any(s_BackendRequests);
        return (path, Mangle(body));
    }

    public string Mangle(string json)
    {
        var (values, cut) = (Values().Matches(json), m_Random.Next(json.Length));
        if (values.Count == 0 || m_Random.Next(5) == 0)
        {
            return json[..cut] + (char)m_Random.Next(256) + json[m_Random.Next(cut, json.Length)..];
        }
        var victim = Any(values);
        return json[..victim.Index] + Any(s_Poison) + json[(victim.Index + victim.Length)..];
    }

    private static (string, string) Sample<TRequest, TResult>(BackendCall<TRequest, TResult> call, TRequest request)
        where TRequest : class
        where TResult : class => (call.Path, Wire.Write(request));

    [GeneratedRegex("""(?<=[:\[])("[^"]*"|\w+)""")]
    private static partial Regex Values();

    private T Any<T>(IReadOnlyList<T> items) => items[m_Random.Next(items.Count)];
}
