namespace Qor.Engine.Storage;

/// <summary>Preferences that last as long as this object, so a headless device can restart with them.</summary>
public sealed class MemoryPreferenceFile : IPreferenceFile
{
    private readonly Dictionary<string, MemoryPreferenceFile> m_Neighbours = [];
    private byte[]? m_Contents;

    public byte[]? Read() => m_Contents;

    public void Write(byte[] contents) => m_Contents = contents;

    public void SetAside() => m_Contents = null;

    public IPreferenceFile Beside(string name) => m_Neighbours.TryGetValue(name, out var file) ? file : m_Neighbours[name] = new();
}
