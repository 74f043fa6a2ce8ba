namespace Qor.Engine.Storage;

/// <summary>The read-only files that ship with the program, addressed by relative paths with forward slashes.</summary>
public sealed class ContentFolder
{
    private const string FolderName = "content";

    // Listing the files once makes names case-sensitive on every system and keeps a path from leaving the folder.
    private readonly SortedDictionary<string, string> m_Files = new(StringComparer.Ordinal);

    public ContentFolder(string root)
    {
        foreach (var file in Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories))
        {
            m_Files[Path.GetRelativePath(root, file).Replace('\\', '/')] = file;
        }
    }

    /// <summary>The nearest "content" folder at or above the executable.</summary>
    public static ContentFolder Shipped => field ??= new ContentFolder(Locate());

    public bool Contains(string path) => m_Files.ContainsKey(path);

    public string? ReadText(string path) => m_Files.TryGetValue(path, out var file) ? File.ReadAllText(file) : null;

    /// <summary>Every file at any depth below a folder, in ordinal order.</summary>
    public IEnumerable<string> FilesUnder(string folder) =>
        m_Files.Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal));

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, FolderName);
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new ContentException(FolderName, $"no such folder at or above {AppContext.BaseDirectory}");
    }
}
