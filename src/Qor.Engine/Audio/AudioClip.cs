using Qor.Engine.Audio.Synthesis;

namespace Qor.Engine.Audio;

/// <summary>A sound. It is only a recipe, whose length is known, until a sound device asks for its samples.</summary>
public sealed class AudioClip
{
    private const string Folder = "sounds";
    private const string InstrumentFile = "Instruments";

    private static readonly Dictionary<string, Dictionary<string, AudioClip[]>> s_Files = [];
    private static Dictionary<string, Instrument>? s_Instruments;

    private readonly Dictionary<string, Instrument> m_Instruments;
    private readonly int m_Take;

    static AudioClip() => Runtime.Stopped += Unload;

    private AudioClip(string name, Recipe recipe, int take, Dictionary<string, Instrument> instruments) =>
        (Name, Recipe, m_Take, m_Instruments) = (name, recipe, take, instruments);

    public string Name { get; }

    public Recipe Recipe { get; }

    public float Seconds => Recipe.Seconds;

    private static ContentFolder Content => Runtime.IsRunning ? Runtime.Host.Content : ContentFolder.Shipped;

    /// <summary>
    /// "Music/Menu" is the recipe "Menu" in <c>sounds/Music.json</c>. The same clip on every call; null if there is none.
    /// </summary>
    public static AudioClip? Load(string? name) => Takes(name) is [var first, ..] ? first : null;

    /// <summary>The variants of a sound; none if there is no such sound.</summary>
    public static IReadOnlyList<AudioClip> Takes(string? name) =>
        name?.LastIndexOf('/') is > 0 and var slash ? ClipsIn(name[..slash]).GetValueOrDefault(name, []) : [];

    /// <summary>The names of the sounds of one file, such as "Music", in ordinal order.</summary>
    public static IEnumerable<string> NamesIn(string file) => ClipsIn(file).Keys.Order(StringComparer.Ordinal);

    /// <summary>One channel at <see cref="Synthesiser.SampleRate"/>. A tune takes a moment, so call it on a worker thread.</summary>
    /// <exception cref="FormatException">The recipe names an unknown note, chord or instrument.</exception>
    public float[] Render() => Synthesiser.Render(Recipe, m_Instruments, m_Take);

    public override string ToString() => Name;

    private static Dictionary<string, AudioClip[]> ClipsIn(string file)
    {
        if (!s_Files.TryGetValue(file, out var clips))
        {
            var instruments = s_Instruments ??= Read<Instrument>(InstrumentFile);
            s_Files[file] = clips = [];
            foreach (var (key, recipe) in Read<Recipe>(file))
            {
                var name = $"{file}/{key}";
                clips[name] = [.. Enumerable.Range(0, recipe.Takes).Select(take => new AudioClip(name, recipe, take, instruments))];
            }
        }

        return clips;
    }

    private static Dictionary<string, T> Read<T>(string file)
    {
        var path = $"{Folder}/{file}.json";
        return Content.ReadText(path) is { } text ? ContentJson.Parse<Dictionary<string, T>>(text, path) : [];
    }

    private static void Unload()
    {
        s_Files.Clear();
        s_Instruments = null;
    }
}
