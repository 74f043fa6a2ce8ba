namespace Qor.Engine.Localisation;

/// <summary>Something that knows values for the parameters in translations.</summary>
public interface IParameterSource
{
    /// <summary>Null if it does not know the name.</summary>
    string? GetParameterValue(string name);
}
