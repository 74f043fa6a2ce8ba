namespace Qor.Morvex;

/// <summary>A named sound effect and its variants.</summary>
public readonly record struct SFXEntry(string m_Id, IReadOnlyList<AudioClip> m_AudioClips);
