namespace Qor.Morvex;

/// <summary>An index of characters and their bundles.</summary>
public sealed record CharacterDatabase(CharacterEntry[] m_Characters);
