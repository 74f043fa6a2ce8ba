namespace Qor.Morvex;

public sealed partial class MainController
{
    private static string? s_Region;

    /// <summary>The device's two-letter country code in capitals, or empty if unknown. It is asked once in a run.</summary>
    public static string GetRegion()
    {
        if (s_Region is null && Runtime.IsRunning)
        {
            var region = RegionAndLanguageHelper.GetRegionInfo(RegionAndLanguageHelper.SYSGEOTYPE.GEO_ISO2);
            if (region == RegionAndLanguageHelper.Unable)
            {
                // Elsewhere the culture is the only place that names a country, and it may name none: that is no fault.
                if (RegionAndLanguageHelper.HasCountryOfItsOwn)
                {
                    Log.Error("Unable to get Region from kernel");
                }

                region = Runtime.Host.Platform.Culture.Split('-') is [_, .., { Length: 2 } country] ? country : "";
            }

            s_Region = region.ToUpperInvariant();
            Log.Info($"Region Info set to: {s_Region}");
        }

        return s_Region ?? "";
    }

    /// <summary>Whether the device is in North America, which has its own twins of some characters and cards.</summary>
    public static bool IsInTazmRegion() => GetRegion() is "CA" or "US" or "UM";
}
