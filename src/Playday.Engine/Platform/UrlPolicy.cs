namespace Playday.Engine;

/// <summary>Only absolute http and https addresses may reach a browser.</summary>
public static class UrlPolicy
{
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps)
        && !string.IsNullOrEmpty(uri.Host)
        && !url.Any(char.IsControl);
}
