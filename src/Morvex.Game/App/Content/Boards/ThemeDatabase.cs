namespace Qor.Morvex;

/// <summary>An index of boards that ship in bundles.</summary>
public sealed record ThemeDatabase(ThemeEntry[] m_Themes);
