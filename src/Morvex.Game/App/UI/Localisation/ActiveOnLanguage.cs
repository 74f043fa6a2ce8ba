namespace Qor.Morvex.UI;

/// <summary>Shows its object in some languages only.</summary>
/// <param name="languages">By name; <see cref="Check.Is"/> and <see cref="Check.IsNot"/> take one.</param>
public class ActiveOnLanguage(ActiveOnLanguage.Check check, params string[] languages) : LanguageListener
{
    public enum Check
    {
        Is,
        IsNot,
        IsAny,
        IsNone,
    }

    protected bool Holds => check switch
    {
        Check.Is => languages.Contains(Localiser.Current.Name),
        Check.IsAny => languages.Length == 0 || languages.Contains(Localiser.Current.Name),
        _ => !languages.Contains(Localiser.Current.Name),
    };

    public override void OnLocalize() => Object.Active = Holds;
}
