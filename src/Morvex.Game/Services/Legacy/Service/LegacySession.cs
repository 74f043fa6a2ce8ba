namespace Qor.Morvex.Services;

/// <summary>What the older backend keeps for one connection.</summary>
public sealed class LegacySession
{
    /// <summary>Empty until a login.</summary>
    public string UserId { get; internal set; } = "";

    public Queue<LegacyMessage> Inbox { get; } = [];
}
