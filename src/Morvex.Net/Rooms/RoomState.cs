using System.Text.Json.Serialization;

namespace Morvex.Net;

/// <summary>A room as its members see it. The server holds the true one; each client keeps a copy in step with the notices.</summary>
public sealed class RoomState
{
    public required string Name { get; init; }

    public required int MaxPlayers { get; init; }

    public bool IsOpen { get; set; } = true;

    public bool IsVisible { get; set; } = true;

    public int MasterNumber { get; set; }

    public Dictionary<string, object?> Properties { get; init; } = [];

    /// <summary>By member number, which is the order of arrival. Includes those who have dropped out and may return.</summary>
    public SortedDictionary<int, RoomMember> Members { get; init; } = [];

    [JsonIgnore]
    public RoomMember Master => Members[MasterNumber];
}
