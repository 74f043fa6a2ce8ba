namespace Qor.Morvex;

/// <summary>The bundle that a board ships in, and the path of its record.</summary>
public sealed record ThemeEntry(string m_AssetBundleName, string m_MetadataPath);
