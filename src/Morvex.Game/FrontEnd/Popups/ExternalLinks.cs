using Qor.Engine.Hosting;

namespace Qor.Morvex.UI;

/// <summary>Web addresses kept among the texts, so that each language can have its own page. Only http and https are ever opened.</summary>
public static class ExternalLinks
{
    public const string Prefix = "ExternalLink/";
    public const string TermsOfService = Prefix + "TermsOfService";
    public const string PrivacyPolicy = Prefix + "PrivacyPolicy";
    public const string SocialPage = Prefix + "SocialPage";

    public static bool IsSet(string term) => AddressOf(term) is not null;

    public static void Open(string term)
    {
        if (AddressOf(term) is { } address)
        {
            Runtime.Host.Platform.OpenAddress(address);
        }
    }

    private static string? AddressOf(string term) =>
        Localiser.TryTranslate(term, out var text) && WebAddress.TryParse(text, out _) ? text : null;
}
