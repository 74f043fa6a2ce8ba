using System.Text.Json;

namespace Qor.Engine.Storage;

/// <summary>
/// The shipped content by resource path. The record "A/B/C" is the file <c>records/A/B/C.json</c>, or else the member "C" of
/// <c>records/A/B.json</c>, and so on, so one file can hold a family of records. A path that leads nowhere gives null.
/// </summary>
public static class Resources
{
    private const string Folder = "records";
    private const string Extension = ".json";

    private static readonly Dictionary<(string Path, Type Type), object?> s_Records = [];
    private static readonly Dictionary<(string Path, Type Type), WeakReference> s_Released = [];
    private static readonly Dictionary<string, JsonElement> s_Files = [];

    static Resources() => Runtime.Stopped += Unload;

    private static ContentFolder Content => Runtime.IsRunning ? Runtime.Host.Content : ContentFolder.Shipped;

    /// <summary>The same object on every call, until it is released or the engine stops.</summary>
    /// <exception cref="ContentException">The record is there but malformed.</exception>
    public static T? Load<T>(string? path)
        where T : class
    {
        if (string.IsNullOrEmpty(path))
        {
            return null;
        }

        if (!s_Records.TryGetValue((path, typeof(T)), out var record))
        {
            s_Released.Remove((path, typeof(T)), out var released);
            s_Records[(path, typeof(T))] = record = released?.Target ?? Read<T>(path);
        }

        return (T?)record;
    }

    /// <summary>Like <see cref="Load{T}"/>, for a record that the program cannot do without.</summary>
    /// <exception cref="ContentException">The record is missing or malformed.</exception>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new ContentException($"{Folder}/{path}{Extension}", "no such record");

    /// <summary>The root record of each file directly in a folder, in the order of their names.</summary>
    public static List<T> LoadAll<T>(string folder)
        where T : class => [.. PathsIn(folder).Select(Load<T>).OfType<T>()];

    public static IEnumerable<string> PathsIn(string folder) => Content.FilesUnder($"{Folder}/{folder}")
        .Where(file => file.EndsWith(Extension, StringComparison.Ordinal))
        .Select(file => file[(Folder.Length + 1)..^Extension.Length])
        .Where(path => path.LastIndexOf('/') == folder.Length);

    /// <summary>The file <c>records/PATH.txt</c>.</summary>
    public static string? LoadText(string path) => Content.ReadText($"{Folder}/{path}.txt");

    public static Sprite? LoadSprite(string? name) =>
        !string.IsNullOrEmpty(name) && Content.Contains(PictureComposer.FileOf(name)) ? Sprite.Named(name) : null;

    /// <summary>Forgets a record, so that the next load reads it anew.</summary>
    public static void Release(object record)
    {
        foreach (var (key, _) in s_Records.Where(each => ReferenceEquals(each.Value, record)))
        {
            s_Records.Remove(key);
        }
    }

    public static void ReleaseAt(string path)
    {
        foreach (var key in s_Records.Keys.Concat(s_Released.Keys).Where(key => key.Path == path))
        {
            s_Records.Remove(key);
            s_Released.Remove(key);
        }
    }

    /// <summary>Leaves to the collector every record that nobody holds. One that is held keeps its identity.</summary>
    public static void ReleaseUnused()
    {
        foreach (var (key, record) in s_Records)
        {
            s_Released[key] = new WeakReference(record);
        }

        s_Records.Clear();
        s_Files.Clear();
    }

    private static void Unload()
    {
        s_Released.Clear();
        s_Records.Clear();
        s_Files.Clear();
    }

    private static T? Read<T>(string path)
        where T : class
    {
        var names = path.Split('/');
        for (var length = names.Length; length > 0; length--)
        {
            var file = $"{Folder}/{string.Join('/', names[..length])}{Extension}";
            if (RootOf(file) is { } root)
            {
                var place = length == names.Length ? file : $"{file} ({path})";
                var record = Member(root, names[length..]) is { } member ? ContentJson.Read<T>(member, place) : null;
                (record as ContentRecord)?.Settle(path, place);
                return record;
            }
        }

        return null;
    }

    private static JsonElement? RootOf(string file) =>
        s_Files.TryGetValue(file, out var root) ? root
        : Content.ReadText(file) is { } text ? s_Files[file] = ContentJson.Parse<JsonElement>(text, file)
        : null;

    private static JsonElement? Member(JsonElement element, ReadOnlySpan<string> names) =>
        names.IsEmpty ? element
        : element.ValueKind == JsonValueKind.Object && element.TryGetProperty(names[0], out var member) ? Member(member, names[1..])
        : null;
}
