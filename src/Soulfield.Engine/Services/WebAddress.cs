namespace Soulfield.Engine.Services;

public static class WebAddress
{
    /// <summary>Only absolute http and https addresses may reach the system browser.</summary>
    public static bool IsOpenable(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);
}
