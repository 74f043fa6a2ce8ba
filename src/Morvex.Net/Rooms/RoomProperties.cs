namespace Morvex.Net;

/// <summary>The one rule by which the server and every client apply a change to a property table.</summary>
public static class RoomProperties
{
    /// <summary>A null value removes its key.</summary>
    public static void Apply(this Dictionary<string, object?> properties, Dictionary<string, object?> changes)
    {
        foreach (var (key, value) in changes)
        {
            if (value is null)
            {
                properties.Remove(key);
            }
            else
            {
                properties[key] = value;
            }
        }
    }
}
