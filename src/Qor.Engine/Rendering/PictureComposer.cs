using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Qor.Engine.Rendering;

/// <summary>
/// Turns a picture name such as <c>Props/Lamp?shade=#1F9E9A</c> into one self-contained SVG document.
/// <para>
/// In the file <c>art/Props/Lamp.svg</c>, <c>{{shade}}</c> stands for that argument and <c>{{shade|#D4A852}}</c> gives it a default.
/// <c>&lt;include src="Props/Bulb" part="glow" shade="red" transform="..."/&gt;</c> becomes a group that holds another picture, or
/// only its element with the id <c>part</c>. The included picture inherits the arguments; further attributes add to them.
/// Attributes of the root element named <c>data-*</c> set arguments for the file and all it includes, unless the caller gave them.
/// </para>
/// </summary>
public sealed partial class PictureComposer(ContentFolder content)
{
    private const int MaxDepth = 12;
    private const string DefaultPrefix = "data-";
    private static readonly XNamespace s_Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] s_GroupAttributes = ["id", "transform", "opacity", "clip-path", "mask", "filter"];

    /// <summary>Raised with the path of each file that goes into a picture.</summary>
    public event Action<string>? FileUsed;

    public static string FileOf(string name) => $"art/{name.Split('?')[0]}.svg";

    /// <exception cref="ContentException">A file is missing or malformed, or an argument has no value.</exception>
    public XElement Compose(string name)
    {
        var includes = 0;
        return Load(name, [], depth: 0, ref includes);
    }

    private XElement Load(string name, Dictionary<string, string> inherited, int depth, ref int includes)
    {
        var file = FileOf(name);
        if (depth > MaxDepth)
        {
            throw new ContentException(file, "includes itself");
        }

        var arguments = new Dictionary<string, string>(inherited);
        foreach (var pair in name.Split('?', 2).Skip(1).SelectMany(query => query.Split('&')).Select(pair => pair.Split('=', 2)))
        {
            arguments[pair[0]] = pair[^1];
        }

        var root = Parse(file);
        FillArguments(root, arguments, file);
        if (depth > 0)
        {
            MakeIdsUnique(root, $"i{includes++}-");
        }

        foreach (var include in root.Descendants(s_Svg + "include").ToList())
        {
            include.ReplaceWith(Expand(include, arguments, file, depth, ref includes));
        }

        return root;
    }

    private XElement Expand(XElement include, Dictionary<string, string> inherited, string file, int depth, ref int includes)
    {
        var group = new XElement(s_Svg + "g");
        var arguments = new Dictionary<string, string>(inherited);
        foreach (var attribute in include.Attributes().Where(attribute => attribute.Name.LocalName is not ("src" or "part")))
        {
            if (s_GroupAttributes.Contains(attribute.Name.LocalName))
            {
                group.Add(attribute);
            }
            else
            {
                arguments[attribute.Name.LocalName] = attribute.Value;
            }
        }

        var source = (string?)include.Attribute("src") ?? throw new ContentException(file, "an include has no src");
        var prefix = $"i{includes}-";
        var picture = Load(source, arguments, depth + 1, ref includes);
        if ((string?)include.Attribute("part") is not { } part)
        {
            group.Add(picture.Elements());
            return group;
        }

        var element = picture.Descendants().FirstOrDefault(element => (string?)element.Attribute("id") == prefix + part)
            ?? throw new ContentException(file, $"{FileOf(source)} has no part \"{part}\"");
        element.Remove();
        group.Add(picture.Elements(s_Svg + "defs"), element);
        return group;
    }

    private XElement Parse(string file)
    {
        var text = content.ReadText(file) ?? throw new ContentException(file, "no such picture");
        FileUsed?.Invoke(file);
        try
        {
            return XElement.Parse(text);
        }
        catch (XmlException error)
        {
            throw new ContentException(file, error.Message, error);
        }
    }

    private static void FillArguments(XElement root, Dictionary<string, string> arguments, string file)
    {
        string Fill(string text) => Placeholder().Replace(text, match =>
            arguments.TryGetValue(match.Groups[1].Value, out var value) ? value
            : match.Groups[2].Success ? match.Groups[2].Value
            : throw new ContentException(file, $"no value for {match.Value}"));

        foreach (var setting in root.Attributes()
            .Where(attribute => attribute.Name.LocalName.StartsWith(DefaultPrefix, StringComparison.Ordinal)))
        {
            arguments.TryAdd(setting.Name.LocalName[DefaultPrefix.Length..], Fill(setting.Value));
        }

        foreach (var attribute in root.DescendantsAndSelf().Attributes().Where(attribute => attribute.Value.Contains('{')))
        {
            attribute.Value = Fill(attribute.Value);
        }
    }

    // Two props may both call a gradient "glow", and one prop may be included twice in different colours.
    private static void MakeIdsUnique(XElement root, string prefix)
    {
        foreach (var attribute in root.Descendants().Attributes())
        {
            attribute.Value = attribute.Name.LocalName switch
            {
                "id" => prefix + attribute.Value,
                "href" when attribute.Value.StartsWith('#') => $"#{prefix}{attribute.Value[1..]}",
                _ => attribute.Value.Replace("url(#", "url(#" + prefix, StringComparison.Ordinal),
            };
        }
    }

    [GeneratedRegex(@"\{\{([\w-]+)(?:\|([^}]*))?\}\}")]
    private static partial Regex Placeholder();
}
