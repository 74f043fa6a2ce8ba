namespace Qor.Morvex.Multiplayer;

/// <summary>Asks a player to repeat the moves that follow this one.</summary>
public sealed record MPSM_MissingMessagesRequest(int m_lastOrderedMessageReceived);
