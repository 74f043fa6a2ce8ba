namespace Qor.Morvex;

/// <summary>Fills the parameters of any translation from the UI store, or with "gd." or "GD." from the game's blackboard.</summary>
public sealed class GamePropertiesToLocBridge : Component, IParameterSource
{
    private const string TermPrefix = "gd.";
    private const string TermOrValuePrefix = "GD.";
    private const int MaxNesting = 4;

    private int m_Nesting;

    public string? GetParameterValue(string name)
    {
        if (name.StartsWith(TermPrefix, StringComparison.Ordinal))
        {
            return Translation(FromGame(name.Replace(TermPrefix, "")));
        }

        var value = name.StartsWith(TermOrValuePrefix, StringComparison.Ordinal)
            ? FromGame(name.Replace(TermOrValuePrefix, ""))
            : MainController.UI.Database.GetAsString(name);
        return Translation(value) ?? value;
    }

    protected override void OnEnable()
    {
        Localiser.GlobalSources.Add(this);
        Localiser.Refresh();
    }

    protected override void OnDisable() => Localiser.GlobalSources.Remove(this);

    private static string FromGame(string key) => MainController.GameController?.GameData.GetAsString(key) ?? "";

    // A stored term may have a parameter that leads back to itself.
    private string? Translation(string term)
    {
        if (m_Nesting == MaxNesting)
        {
            return null;
        }

        m_Nesting++;
        LocalisationExtension.TryLocalizeWithParamReplace(term, out var translation);
        m_Nesting--;
        return translation;
    }
}
