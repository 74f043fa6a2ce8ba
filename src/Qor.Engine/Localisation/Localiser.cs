using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Qor.Engine.Localisation;

/// <summary>
/// Translates terms. A language's tables are all the files in its folder; the first language fills the gaps of the others.
/// </summary>
public static partial class Localiser
{
    private const string LanguagesFile = "texts/languages.json";

    private static readonly Dictionary<(ContentFolder, Language), Dictionary<string, string>> s_Tables = [];
    private static ContentFolder s_Content = ContentFolder.Shipped;

    static Localiser() => Runtime.Stopped += () =>
    {
        Changed = null;
        GlobalSources.Clear();
        MissingTerms.Clear();
    };

    /// <summary>Raised after the language has changed, and by <see cref="Refresh"/>.</summary>
    public static event Callback? Changed;

    public static IReadOnlyList<Language> Languages { get; private set; } = ReadLanguages();

    public static Language Current { get; private set; } = Languages[0];

    /// <summary>Asked, in order, for the parameters that a caller does not supply.</summary>
    public static List<IParameterSource> GlobalSources { get; } = [];

    /// <summary>The terms that <see cref="Translate"/> was asked for in vain.</summary>
    public static SortedSet<string> MissingTerms { get; } = new(StringComparer.Ordinal);

    /// <summary>By name or code; failing that, the first variant of the same tongue, so that "de-AT" finds "de".</summary>
    public static Language? Find(string nameOrCode) =>
        Languages.FirstOrDefault(language =>
            language.Name == nameOrCode || language.Code.Equals(nameOrCode, StringComparison.OrdinalIgnoreCase))
        ?? Languages.FirstOrDefault(language => language.Code.Split('-')[0] == nameOrCode.Split('-')[0]);

    public static void Use(Language language)
    {
        if (language != Current)
        {
            Current = language;
            Refresh();
        }
    }

    /// <summary>Has every text on screen translated again.</summary>
    public static void Refresh() => Changed?.Invoke();

    /// <summary>The translation as written, its parameters unfilled.</summary>
    public static bool TryTranslate(string term, [NotNullWhen(true)] out string? text) =>
        TableOf(Current).TryGetValue(term, out text) || TableOf(Languages[0]).TryGetValue(term, out text);

    /// <summary>The translation with its parameters filled, or the term itself if there is none.</summary>
    public static string Translate(string term, params (string Name, object Value)[] parameters)
    {
        if (!TryTranslate(term, out var text))
        {
            MissingTerms.Add(term);
            return term;
        }

        return FillParameters(text, name => Array.Find(parameters, given => given.Name == name).Value?.ToString() ?? GlobalValue(name));
    }

    /// <summary>The picture that a term's translation names, so that one with lettering can differ by language.</summary>
    public static Sprite SpriteFor(string term) => Sprite.Named(Translate(term));

    /// <summary>Replaces each <c>{[Name]}</c> that has a value. Values are not searched for further parameters.</summary>
    public static string FillParameters(string text, Func<string, string?> valueOf) =>
        text.Contains('{') ? Parameter().Replace(text, match => valueOf(match.Groups[1].Value) ?? match.Value) : text;

    public static string? GlobalValue(string name) =>
        GlobalSources.Select(source => source.GetParameterValue(name)).FirstOrDefault(value => value is not null);

    /// <summary>A language's own terms, without those that it borrows.</summary>
    public static IReadOnlyDictionary<string, string> TableOf(Language language) =>
        s_Tables.TryGetValue((s_Content, language), out var table) ? table : s_Tables[(s_Content, language)] = ReadTable(language);

    internal static void Open(ContentFolder content, string culture)
    {
        s_Content = content;
        Languages = ReadLanguages();
        Current = Find(culture) ?? Languages[0];
    }

    private static Language[] ReadLanguages() =>
        ContentJson.Parse<Language[]>(
            s_Content.ReadText(LanguagesFile) ?? throw new ContentException(LanguagesFile, "no such file"), LanguagesFile);

    private static Dictionary<string, string> ReadTable(Language language)
    {
        var table = new Dictionary<string, string>();
        foreach (var file in s_Content.FilesUnder($"texts/{language.Code}"))
        {
            foreach (var (term, text) in ContentJson.Parse<Dictionary<string, string>>(s_Content.ReadText(file) ?? "", file))
            {
                if (!table.TryAdd(term, text))
                {
                    throw new ContentException(file, $"another file already has the term \"{term}\"");
                }
            }
        }

        return table;
    }

    [GeneratedRegex(@"\{\[(.*?)\]\}")]
    private static partial Regex Parameter();
}
