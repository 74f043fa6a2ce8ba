namespace Qor.Morvex.Multiplayer;

/// <summary>The payload of a connection check, of its answer, and of the notice that a player is no longer in the game.</summary>
/// <param name="m_messageId">The last move that the sender has taken from the player in question.</param>
public sealed record MPSM_ConnectionStatus(bool m_bIsConnected, int m_messageId);
