using System.Globalization;

namespace Qor.Morvex.Board;

/// <summary>
/// One shape or prop with its paint and its place, such as <c>box 1 0.4 0.6 at 0 0.3 0 row 3 1.2 0 0 wood dark</c>.
/// Each word takes the numbers that follow it. docs/content.md lists the words.
/// </summary>
public sealed class PropLine
{
    private static readonly string[] s_Modifiers = ["at", "size", "turn", "tilt", "roll", "row", "ring", "around", "lit", "dark", "pale"];

    private readonly Dictionary<string, List<float>> m_Words = [];

    /// <exception cref="FormatException">A word is repeated, or two could be its paint.</exception>
    public PropLine(string text)
    {
        var words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var numbers = Sizes;
        Name = words[0];
        foreach (var word in words.Skip(1))
        {
            if (float.TryParse(word, CultureInfo.InvariantCulture, out var number))
            {
                numbers.Add(number);
            }
            else if (s_Modifiers.Contains(word) ? !m_Words.TryAdd(word, numbers = []) : Paint is not null)
            {
                throw new FormatException($"\"{word}\" is one word too many");
            }
            else if (!s_Modifiers.Contains(word))
            {
                Paint = word;
            }
        }
    }

    public string Name { get; }

    /// <summary>The numbers that follow the name.</summary>
    public List<float> Sizes { get; } = [];

    /// <summary>A paint's name or "#RRGGBB"; null for the paint of the prop that it is part of.</summary>
    public string? Paint { get; }

    public bool Has(string word) => m_Words.ContainsKey(word);

    /// <summary>The transform of each copy.</summary>
    public IEnumerable<Matrix4x4> Places(Shore shore)
    {
        var pose = Matrix4x4.CreateScale(Numbers("size") is [var size] ? new Vector3(size) : Point("size", Vector3.One))
            * Matrix4x4.CreateFromQuaternion(Maths.Euler(new Vector3(Angle("tilt"), Angle("turn"), Angle("roll"))));
        return from spoke in Ring()
               from step in Row()
               from spot in Around(shore)
               select pose * spoke * step * spot * Matrix4x4.CreateTranslation(Point("at", default));
    }

    private static FormatException Miscounted(string word) => new($"\"{word}\" has the wrong number of numbers");

    private static IEnumerable<Matrix4x4> Copies(float count, Func<int, Matrix4x4> place) => Enumerable.Range(0, (int)count).Select(place);

    private List<float>? Numbers(string word) => m_Words.GetValueOrDefault(word);

    private float Angle(string word) => Numbers(word) switch { null => 0f, [var degrees] => degrees, _ => throw Miscounted(word) };

    private Vector3 Point(string word, Vector3 otherwise) => Numbers(word) switch
    {
        null => otherwise,
        [var x, var z] => otherwise with { X = x, Z = z },
        [var x, var y, var z] => new Vector3(x, y, z),
        _ => throw Miscounted(word),
    };

    private IEnumerable<Matrix4x4> Ring() => Numbers("ring") switch
    {
        null => [Matrix4x4.Identity],
        [var count, var radius] =>
            Copies(count, i => Matrix4x4.CreateTranslation(0f, 0f, radius) * Matrix4x4.CreateRotationY(MathF.Tau * i / count)),
        _ => throw Miscounted("ring"),
    };

    private IEnumerable<Matrix4x4> Row() => Numbers("row") switch
    {
        null => [Matrix4x4.Identity],
        [var count, var x, var y, var z] =>
            Copies(count, i => Matrix4x4.CreateTranslation(new Vector3(x, y, z) * (i - ((count - 1f) / 2f)))),
        _ => throw Miscounted("row"),
    };

    private IEnumerable<Matrix4x4> Around(Shore shore) => Numbers("around") switch
    {
        null => [Matrix4x4.Identity],
        [var count, var margin] => shore.Scatter((int)count, margin),
        _ => throw Miscounted("around"),
    };
}
