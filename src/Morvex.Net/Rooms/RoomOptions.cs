namespace Morvex.Net;

/// <summary>How a new room is set up. Every room starts open and visible, and closes when its last member has gone.</summary>
/// <param name="Listed">The keys of the properties by which a random join finds the room. With none, only its name does.</param>
/// <param name="PlayerTtlMs">How long a member who drops out keeps number and place.</param>
public sealed record RoomOptions(int MaxPlayers, Dictionary<string, object?> Properties, string[] Listed, int PlayerTtlMs);
