using System.Text;

namespace Qor.Morvex.UI;

/// <summary>
/// Fills the label on its object from a template. A name between two '$' is a key of the UI store, or with "gd." a key of the
/// game's blackboard, or with "tr." a term. A name that resolves to nothing shows as itself.
/// </summary>
public sealed class UITextParser(string template = "") : Component
{
    private const char Mark = '$';

    private bool m_IsDirty = true;

    /// <summary>A new template shows after the next <see cref="GameEvents.UITextParserUpdatedString"/>.</summary>
    public string Text { get; set; } = template;

    /// <summary>The template that shows one term's translation.</summary>
    public static string TemplateOf(string term) => $"{Mark}tr.{term}{Mark}";

    public void UpdatedText(object? payload) => m_IsDirty = true;

    public void OnLocalize() => m_IsDirty = true;

    public string GetVariableValue(string variable)
    {
        if (Without(variable, "gd.", "GD.") is { } key)
        {
            return MainController.GameController?.GameData.GetAsLocalizedString(key) ?? key;
        }

        if (Without(variable, "tr.", "TR.") is { } term)
        {
            return Translated(term);
        }

        var name = Without(variable, "this.") ?? variable;
        return MainController.UI.Database.GetAsLocalizedString(name) ?? name;
    }

    protected override void OnCreate()
    {
        this.Listen(GameEvents.UITextParserUpdatedString, UpdatedText);
        Localiser.Changed += OnLocalize;
    }

    // Late, so that a screen shown or changed in this frame is never drawn with its old text.
    protected override void OnLateFrame()
    {
        if (m_IsDirty)
        {
            m_IsDirty = false;
            Object.Get<Label>()?.Text = Resolve();
        }
    }

    protected override void OnDestroy() => Localiser.Changed -= OnLocalize;

    private static string? Without(string name, params string[] prefixes) =>
        prefixes.FirstOrDefault(prefix => name.StartsWith(prefix, StringComparison.Ordinal)) is { } found ? name.Replace(found, "") : null;

    private string Translated(string term)
    {
        if (LocalisationExtension.TryLocalizeWithParamReplace(term, out var translation, Object))
        {
            return translation;
        }

        Localiser.MissingTerms.Add(term);
        Log.Error($"Missing translation for term {term}");
        return term;
    }

    private string Resolve()
    {
        var output = new StringBuilder();
        foreach (var (index, piece) in Text.Split(Mark).Index())
        {
            var isName = index % 2 == 1 && piece.Length > 0;
            output.Append(isName ? GetVariableValue(piece) : piece);
        }

        return output.ToString();
    }
}
