namespace Qor.Morvex.Multiplayer;

/// <summary>One move of a person, on its way to the other devices. The names and their order are part of the protocol.</summary>
/// <param name="m_NodeType">The name of the action that replays it, from <see cref="RemoteMoves"/>.</param>
/// <param name="m_MessageId">Each sender counts its moves from 1.</param>
/// <param name="m_Data">The move, as JSON.</param>
public sealed record MPMessage(int m_NodeId, string m_NodeType, int m_PlayerId, int m_MessageId, string m_Data);
