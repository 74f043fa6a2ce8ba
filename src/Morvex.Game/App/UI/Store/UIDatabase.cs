namespace Qor.Morvex.UI;

/// <summary>A store that screens show. It also fills the parameters in the translations of the texts below it.</summary>
public sealed class UIDatabase : Database, IParameterSource
{
    /// <summary>The value's translation if it is a term, else the value; null for an absent key.</summary>
    public string? GetAsLocalizedString(string key) => DataSet.GetValueOrDefault(key)?.AsLocalizedString;

    public string? GetParameterValue(string name) => GetAsLocalizedString(name);
}
