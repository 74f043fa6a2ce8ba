namespace Qor.Morvex;

/// <summary>A map from case-sensitive keys to cells. <see cref="PropertyStoreExtensions"/> reads and writes it.</summary>
public interface IPropertyStore
{
    Dictionary<string, Property> DataSet { get; }

    void SetDictionary(Dictionary<string, Property> cells);
}
