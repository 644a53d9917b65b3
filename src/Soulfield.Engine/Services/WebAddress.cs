namespace Soulfield.Engine.Services;

public static class WebAddress
{
    /// <summary>Only absolute http and https addresses with a host may reach the system browser.</summary>
    public static bool IsOpenable(string? url) => TryNormalize(url, out _);

    /// <summary>
    /// The address in its escaped absolute form, which is what goes to the system opener: it always
    /// starts with the scheme, so it can never be read as an option of the opener.
    /// </summary>
    public static bool TryNormalize(string? url, out string absolute)
    {
        absolute = "";
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return false;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return false;
        if (string.IsNullOrEmpty(uri.Host)) return false;
        absolute = uri.AbsoluteUri;
        return true;
    }
}
