namespace Qor.Morvex.Multiplayer;

/// <summary>Which hint card a player has spent.</summary>
public sealed record MPSM_HintCardUsed(int m_HintCardID);
