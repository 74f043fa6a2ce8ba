using System.Text.RegularExpressions;

namespace Morvex.Playtest;

/// <summary>What a player can see and reach on the screen right now.</summary>
public static class Display
{
    private static readonly Lazy<ILookup<string, string>> s_TermsByEnglish =
        new(() => Localiser.TableOf(Localiser.Languages[0]).ToLookup(entry => entry.Value, entry => entry.Key));

    public static IEnumerable<Label> Labels =>
        Stage.FindAll<Label>().Where(label => label is { IsAwake: true, Text.Length: > 0, Widget.IsShowing: true });

    public static IEnumerable<string> Texts => Labels.Select(label => label.PlainText);

    /// <summary>The texts that nothing solid, such as a panel that slid over them, is drawn over where their middle is.</summary>
    public static IEnumerable<string> TextsInSight()
    {
        var frame = new DrawList();
        Runtime.Draw(frame);
        var drawn = frame.UI;
        return drawn.Index().Where(each => each.Item is { Text.Length: > 0, Tint.A: > 0f }
                && !drawn.Skip(each.Index + 1).Any(over => IsSolid(over) && BoxOf(over).Contains(BoxOf(each.Item).Centre)))
            .Select(each => RichText.Plain(each.Item.Text!));

        static bool IsSolid(DrawCommand command) => command.Text is null && command.Tint.A > 0.5f
            && (command.Sprite is not null || command.Shape.Fill.A > 0.5f);

        static Rect BoxOf(DrawCommand command) =>
            Label.InkOf(command).Transformed(command.Transform).Intersect(command.Clip);
    }

    /// <summary>The usable controls that a click would reach.</summary>
    public static IEnumerable<Control> Controls => Stage.FindAll<Control>().Where(IsClickable);

    public static bool IsClickable(Control? control) => control is { IsUsable: true } && control.ClickPoint() is not null;

    public static bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The clickable control with this caption or, as one with no caption is known, this object name.</summary>
    public static Control? Find(string caption) =>
        Stage.FindAll<Control>().Find(control => IsCalled(control, caption) && IsClickable(control));

    public static string Describe() =>
        $"texts [{string.Join(" | ", Texts)}], controls [{string.Join(" | ", Controls.Select(control => control.Object.Name))}]";

    public static string English(string term) => Localiser.TableOf(Localiser.Languages[0])[term];

    /// <summary>Matches a text that is the term's English, whatever the values of its parameters.</summary>
    public static Regex EnglishPattern(string term) =>
        new($"^{Regex.Replace(Regex.Escape(English(term)), @"\\\{\\\[[^\]]*]}", ".+")}$");

    /// <summary>Whether a text on screen is an English caption as the language in use has it, for any of the terms that share it.</summary>
    public static bool Says(string? shown, string caption) => shown == caption || (Localiser.Current != Localiser.Languages[0]
        && s_TermsByEnglish.Value[caption].Any(term => Localiser.Translate(term) == shown));

    private static bool IsCalled(Control control, string caption) =>
        control.Object.Name == caption || control.Object.AllBelow<Label>().Any(label => Says(label.PlainText, caption));
}
