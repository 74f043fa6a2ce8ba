using System.Diagnostics.CodeAnalysis;

namespace Qor.Engine.Hosting;

/// <summary>Tells web addresses from other texts.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only, so that a text can never name a file or a program.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps);
}
