/*
 * DesktopAppInfo is built with a start function that records what it is given, so addresses can be
 * "opened" without launching a program. The tests check which addresses get that far and in what
 * form, and that refusals and failures end in a false result and a log entry. The last two ask
 * SystemOpener directly, so the form for each system is checked on whichever one runs the tests.
 */
using System.Diagnostics;
using Soulfield.Engine.Hosting;
using Soulfield.Engine.Services;

namespace Soulfield.Engine.Tests.Hosting;

public class DesktopAppInfoTests : TempFolderTest
{
    private readonly List<ProcessStartInfo> started = new();

    private DesktopAppInfo Create() => new(new DataRoot(Folder), PathOf("content"), info =>
    {
        started.Add(info);
        return true;
    });

    [Fact]
    public void The_paths_follow_the_data_root()
    {
        var info = Create();

        Assert.Equal(Path.Combine(Folder, "saves"), info.PersistentDataPath);
        Assert.Equal(PathOf("content"), info.ContentPath);
        Assert.False(string.IsNullOrWhiteSpace(info.Version));
        Assert.Contains(info.Platform, new[] { "Linux", "macOS", "Windows", "FreeBSD" });
    }

    [Fact]
    public void An_openable_address_goes_to_the_opener_as_one_argument()
    {
        // The space must arrive escaped as %20, while & and ; pass unchanged inside the single
        // argument.
        Assert.True(Create().OpenUrl("https://example.com/a b?x=1&y=2;z"));

        var info = Assert.Single(started);
        if (OperatingSystem.IsWindows())
        {
            Assert.True(info.UseShellExecute);
            Assert.Equal("https://example.com/a%20b?x=1&y=2;z", info.FileName);
        }
        else
        {
            Assert.False(info.UseShellExecute);
            // The address goes into the argument list, where it stays one argument whatever it
            // contains. The Arguments string, which would be split at spaces, must stay empty.
            Assert.Equal("https://example.com/a%20b?x=1&y=2;z", Assert.Single(info.ArgumentList));
            Assert.Equal("", info.Arguments);
        }
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("-flag")]
    [InlineData("javascript:alert(1)")]
    public void Anything_else_is_refused_with_a_warning_and_nothing_is_started(string url)
    {
        Assert.False(Create().OpenUrl(url));

        Assert.Empty(started);
        Assert.Equal(1, Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void An_opener_that_fails_to_start_is_logged_not_thrown()
    {
        // This is the exception Process.Start throws when a program cannot be run.
        var info = new DesktopAppInfo(new DataRoot(Folder), start: _ => throw new System.ComponentModel.Win32Exception("no opener"));

        Assert.False(info.OpenUrl("https://example.com"));
        Assert.True(Log.Contains(LogLevel.Error, "no opener"));
    }

    [Theory]
    [InlineData(SystemOpener.Kind.XdgOpen, "xdg-open")]
    [InlineData(SystemOpener.Kind.Open, "open")]
    public void Unix_openers_take_the_address_as_their_only_argument(SystemOpener.Kind kind, string program)
    {
        var info = SystemOpener.For("https://example.com/?a=$(id)", kind);

        Assert.Equal(program, info.FileName);
        // A shell would run the command inside $(id). Here the text must come through unchanged,
        // with shell execution off.
        Assert.Equal(["https://example.com/?a=$(id)"], info.ArgumentList);
        Assert.False(info.UseShellExecute);
    }

    [Fact]
    public void Windows_lets_the_shell_association_open_the_address_without_a_command_line()
    {
        var info = SystemOpener.For("https://example.com/", SystemOpener.Kind.ShellExecute);

        Assert.True(info.UseShellExecute);
        // With shell execution the address takes the place of the file name, and Windows finds the
        // program registered for it.
        Assert.Equal("https://example.com/", info.FileName);
        Assert.Empty(info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }
}
