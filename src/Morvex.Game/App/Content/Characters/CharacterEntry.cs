namespace Qor.Morvex;

/// <summary>The bundle that a character ships in, and the path of its record.</summary>
public sealed record CharacterEntry(string m_AssetBundleName, string m_MetadataPath);
