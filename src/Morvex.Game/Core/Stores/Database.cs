namespace Qor.Morvex;

/// <summary>A store that lives in a scene, for the state that screens bind to.</summary>
public class Database : Component, IPropertyStore
{
    public Dictionary<string, Property> DataSet { get; private set; } = [];

    public void SetDictionary(Dictionary<string, Property> cells) => DataSet = cells;
}
