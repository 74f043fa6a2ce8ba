using System.Runtime.InteropServices;
using System.Text;

namespace Qor.Morvex.Services;

/// <summary>Asks the operating system which country the user has set.</summary>
public static class RegionAndLanguageHelper
{
    public const string Unable = "Unable";

    private const string Kernel = "kernel32.dll";
    private const int BufferLength = 100;

    public enum GeoClass
    {
        Nation = 16,
        Region = 14,
    }

    public enum SYSGEOTYPE
    {
        GEO_NATION = 1,
        GEO_LATITUDE,
        GEO_LONGITUDE,
        GEO_ISO2,
        GEO_ISO3,
        GEO_RFC1766,
        GEO_LCID,
        GEO_FRIENDLYNAME,
        GEO_OFFICIALNAME,
        GEO_TIMEZONES,
        GEO_OFFICIALLANGUAGES,
        GEO_ISO_UN_NUMBER,
        GEO_PARENT,
        GEO_DIALINGCODE,
        GEO_CURRENCYCODE,
        GEO_CURRENCYSYMBOL,
        GEO_NAME,
        GEO_ID,
    }

    /// <summary>Whether the operating system keeps the user's country apart from their culture, and so can be asked for it.</summary>
    public static bool HasCountryOfItsOwn => OperatingSystem.IsWindows();

    /// <summary>Answers <see cref="Unable"/> where there is nobody to ask. A country code that the host knows comes first.</summary>
    public static string GetRegionInfo(SYSGEOTYPE regionType)
    {
        if (regionType == SYSGEOTYPE.GEO_ISO2 && Runtime.Host.Platform.Region is { Length: > 0 } known)
        {
            return known;
        }
        var text = new StringBuilder(BufferLength);
        var isAnswered = HasCountryOfItsOwn
            && GetGeoInfo(GetUserGeoID(GeoClass.Nation), regionType, text, text.Capacity, GetUserDefaultLCID()) > 0;
        return isAnswered ? text.ToString().Trim() : Unable;
    }

    [DllImport(Kernel)]
    private static extern int GetUserGeoID(GeoClass geoClass);

    [DllImport(Kernel)]
    private static extern int GetUserDefaultLCID();

    [DllImport(Kernel, CharSet = CharSet.Unicode)]
    private static extern int GetGeoInfo(int geoId, SYSGEOTYPE geoType, StringBuilder lpGeoData, int cchData, int langId);
}
