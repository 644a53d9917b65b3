/*
 * Tests the two gates an address passes before it may be opened: IsOpenable answers yes or no, and
 * TryNormalize also yields the escaped text to hand on.
 */
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Tests.Services;

public class WebAddressTests
{
    /// <summary>
    /// Being absolute isn't enough: on Unix, .NET reads "/etc/passwd" as an absolute file address,
    /// so the scheme must be checked as well. The scheme's case doesn't matter, a host is required,
    /// and null answers false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("https://game-icons.net", true)]
    [InlineData("http://example.com/path?q=1#top", true)]
    [InlineData("HTTPS://EXAMPLE.COM", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("C:\\Windows\\notepad.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("example.com", false)]
    [InlineData("//example.com", false)]
    [InlineData("-flag", false)]
    [InlineData("--help", false)]
    [InlineData("http:///no-host", false)]
    [InlineData("https:example.com", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_http_and_https_addresses_are_openable(string? url, bool openable)
    {
        Assert.Equal(openable, WebAddress.IsOpenable(url));
    }

    /// <summary>
    /// Outer spaces are trimmed, while inner spaces and quotes are percent-escaped, so the result
    /// contains neither.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a b", "https://example.com/a%20b")]
    [InlineData("  https://example.com/x  ", "https://example.com/x")]
    [InlineData("https://example.com/\"; rm -rf ~", "https://example.com/%22;%20rm%20-rf%20~")]
    public void The_address_handed_on_is_the_escaped_absolute_form(string url, string expected)
    {
        Assert.True(WebAddress.TryNormalize(url, out var absolute));
        Assert.Equal(expected, absolute);
    }
}
