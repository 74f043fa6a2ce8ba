namespace Qor.Morvex.UI;

/// <summary>Enables components in some languages only. The checks on a list take the list of all languages.</summary>
public sealed class ActiveComponentOnLanguage(ActiveOnLanguage.Check check, string language, params Component[] components)
    : ActiveOnLanguage(check, check is Check.Is or Check.IsNot ? [language] : [.. Localiser.Languages.Select(each => each.Name)])
{
    public override void OnLocalize() => Array.ForEach(components, component => component.Enabled = Holds);
}
