using System.Diagnostics.CodeAnalysis;

namespace AyahExpress.Engine.Web;

/// <summary>The one test of whether a text is an address that the game may fetch or open.</summary>
public static class WebAddress
{
    /// <summary>Accepts absolute http and https addresses only.</summary>
    public static bool TryParse(string? text, [NotNullWhen(true)] out Uri? address)
    {
        address = Uri.TryCreate(text, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;
        return address is not null;
    }
}
