/*
 * Wraps a room client for tests, turning its events into strings and values that assertions can
 * read back. The constructor wires the handlers and connects; after that the test drives Client
 * itself, and the other members change as its events are raised. Results add up over the member's
 * life, so a test that looks for something new clears or resets them first.
 */
namespace Morvex.Server.Tests;

/// <summary>A room client that writes down everything it hears.</summary>
internal sealed class Member
{
    public Member(ITransport transport, string name, string version = "1.0")
    {
        Client = new RoomClient(transport) { GameVersion = version };
        Client.SetNickname(name);
        Client.EventReceived += raised => Heard.Add($"{raised.Sender.Nickname}: {raised.Payload}");
        // One entry for each changed key, such as "seats=4", so a single event may add several.
        Client.RoomPropertiesChanged += (_, changes) => Heard.AddRange(changes.Select(change => $"{change.Key}={change.Value}"));
        Client.MemberEntered += member => Heard.Add($"entered {member.Nickname}");
        Client.MemberDropped += member => Heard.Add($"dropped {member.Nickname}");
        Client.MemberLeft += member => Heard.Add($"left {member.Nickname}");
        Client.MasterSwitched += member => Heard.Add($"master {member.Nickname}");
        Client.Disconnected += (cause, _) => LostBy = cause;
        Client.CreateRoomFailed += (code, _) => Refusal = code;
        Client.JoinRoomFailed += (code, _) => Refusal = code;
        Client.JoinRandomFailed += (code, _) => Refusal = code;
        Client.WriteDenied += (_, _) => Denials++;
        // Comes last, so that no event of the connection is raised before its handler is in place.
        Client.Connect();
    }

    public RoomClient Client { get; }

    public RoomState Room => Client.Room ?? throw new InvalidOperationException("The member is in no room.");

    public List<string> Heard { get; } = [];

    /// <summary>
    /// Null as long as no disconnection has been reported, which tests use to prove that a link
    /// held.
    /// </summary>
    public DisconnectCause? LostBy { get; private set; }

    public short? Refusal { get; set; }

    /// <summary>How many of its writes the room has turned down, each of which the game sends again.</summary>
    public int Denials { get; set; }

    public static RoomOptions Private(int seats = 6) => new(seats, [], [], PlayerTtlMs: 30_000);

    /// <summary>
    /// Public(4) also sets the property "seats" to 4 and lists that key in the argument after it.
    /// </summary>
    public static RoomOptions Public(int seats) => new(seats, new() { ["seats"] = seats }, ["seats"], PlayerTtlMs: 30_000);
}
