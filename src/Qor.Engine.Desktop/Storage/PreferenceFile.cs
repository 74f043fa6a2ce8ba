namespace Qor.Engine.Desktop.Storage;

/// <summary>The preferences on disk. New contents go to a draft, which is synced and then renamed over the old file.</summary>
/// <param name="folder">Where the file lies, with the files of the other shelves.</param>
/// <param name="fileName">The settings' file unless given; another shelf's is its name with ".json".</param>
public sealed class PreferenceFile(UserFolder folder, string fileName = PreferenceFile.FileName) : IPreferenceFile
{
    public const string FileName = "preferences.json";
    public const string Extension = ".json";

    // Two copies of the game may share a folder, and must not write into one draft.
    private readonly string m_Draft = $"{fileName}.{Environment.ProcessId}.draft";
    private readonly string m_Path = folder.PathOf(fileName);
    private bool m_IsUnreadable;

    public byte[]? Read()
    {
        DeleteAbandonedDrafts();
        return File.Exists(m_Path) ? File.ReadAllBytes(m_Path) : null;
    }

    public void Write(byte[] contents)
    {
        if (m_IsUnreadable)
        {
            MoveAside();
        }

        using (var draft = folder.OpenForWriting(m_Draft, FileMode.Create))
        {
            draft.Write(contents);
            draft.Flush(flushToDisk: true);
        }

        File.Move(folder.PathOf(m_Draft), m_Path, overwrite: true);
    }

    public IPreferenceFile Beside(string name) => new PreferenceFile(folder, name + Extension);

    public void SetAside()
    {
        m_IsUnreadable = true;
        try
        {
            MoveAside();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[PreferenceFile] Cannot set the unreadable file aside, so nothing is saved until it can be: {error.Message}");
        }
    }

    private void MoveAside()
    {
        if (File.Exists(m_Path))
        {
            var paths = Enumerable.Range(1, int.MaxValue).Select(number => $"{m_Path}.unreadable-{number}");
            File.Move(m_Path, paths.First(path => !File.Exists(path)));
        }

        m_IsUnreadable = false;
    }

    private void DeleteAbandonedDrafts()
    {
        foreach (var draft in Directory.EnumerateFiles(folder.FullName, $"{fileName}.*.draft"))
        {
            try
            {
                if (File.GetLastWriteTimeUtc(draft) < DateTime.UtcNow.AddHours(-1))
                {
                    File.Delete(draft);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[PreferenceFile] Cannot delete an old draft: {error.Message}");
            }
        }
    }
}
