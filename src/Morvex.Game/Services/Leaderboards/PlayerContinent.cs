namespace Qor.Utils;

/// <summary>Which continent's boards a country plays on.</summary>
public static class PlayerContinent
{
    /// <summary>Empty for a country that is not listed.</summary>
    public static string GetPlayerContinentByCountry(string countryCode)
    {
        if (Continents.Of(countryCode) is { } continent)
        {
            return continent;
        }
        Log.Warning($"Failed to get continent for country code {countryCode}");
        return "";
    }
}
