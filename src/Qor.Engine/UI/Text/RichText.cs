using System.Globalization;
using System.Text.RegularExpressions;

namespace Qor.Engine.UI;

/// <summary>The markup of labels: b, i, s, u, color=#RRGGBB, size=N and link=ID, each closed by its own end tag, and br.</summary>
public static partial class RichText
{
    // The characters that open markup, a template name or a parameter, and the private-use characters that stand in for them.
    private const string Special = "<${";
    private const string StandIns = "\uE000\uE001\uE002";

    /// <summary>Makes a text, such as a player's name, show exactly as it is wherever it is inserted.</summary>
    public static string Literal(string text) => Swap(text, Special, StandIns);

    public static string Coloured(string text, Colour colour) => $"<color={colour}>{text}</color>";

    /// <summary>The text as it reads on screen.</summary>
    public static string Plain(string markup) => string.Concat(Parse(markup, Font.Sans).Select(span => span.Text));

    internal static List<TextSpan> Parse(string markup, Font font)
    {
        var spans = new List<TextSpan>();
        var styles = new Stack<TextSpan>([new TextSpan("", font)]);
        var position = 0;
        foreach (Match tag in Tag().Matches(markup))
        {
            Add(markup[position..tag.Index]);
            position = tag.Index + tag.Length;
            if (tag.Groups["name"].Value == "br")
            {
                Add("\n");
            }
            else if (!tag.Groups["end"].Success)
            {
                styles.Push(Styled(styles.Peek(), tag.Groups["name"].Value, tag.Groups["value"].Value));
            }
            else if (styles.Count > 1)
            {
                styles.Pop();
            }
        }

        Add(markup[position..]);
        return spans;

        void Add(string text)
        {
            if (text.Length > 0)
            {
                spans.Add(styles.Peek() with { Text = Swap(text, StandIns, Special) });
            }
        }
    }

    private static TextSpan Styled(TextSpan style, string tag, string value) => tag switch
    {
        "b" => style with { Font = style.Font | Font.Bold },
        "i" => style with { Font = style.Font | Font.Italic },
        "s" => style with { Struck = true },
        "u" => style with { Underlined = true },
        "link" => style with { Link = value, Underlined = true },
        "color" when Colour.TryParse(value, out var colour) => style with { Colour = colour },
        "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) => style with { Size = size },
        _ => style,
    };

    private static string Swap(string text, string from, string to) =>
        from.Zip(to).Aggregate(text, (swapped, pair) => swapped.Replace(pair.First, pair.Second));

    [GeneratedRegex("""<(?<end>/)?(?<name>br|b|i|s|u|color|size|link)(?:="?(?<value>[^">]*)"?)?>""")]
    private static partial Regex Tag();
}
