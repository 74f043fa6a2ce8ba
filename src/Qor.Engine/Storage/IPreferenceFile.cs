namespace Qor.Engine.Storage;

/// <summary>Where the preference store keeps its bytes.</summary>
public interface IPreferenceFile
{
    /// <summary>Null if nothing has been written yet.</summary>
    byte[]? Read();

    /// <summary>Replaces the contents. Whenever the process dies, the old or the new contents remain, whole.</summary>
    void Write(byte[] contents);

    /// <summary>Moves unreadable contents out of the way, so that the next write does not destroy them.</summary>
    void SetAside();

    /// <summary>The file of another shelf of the same store; the same name gives the same file.</summary>
    IPreferenceFile Beside(string name);
}
