using System.Diagnostics;

namespace Soulfield.Engine.Services;

/// <summary>
/// The command that hands a checked web address to the system. The address is always one
/// argument of its own, never part of a shell command line, so no character in it is interpreted.
/// </summary>
public static class SystemOpener
{
    public enum Kind { XdgOpen, Open, ShellExecute }

    public static ProcessStartInfo For(string address, Kind kind)
    {
        if (kind == Kind.ShellExecute)
        {
            // Windows resolves the http(s) association itself; no command interpreter is involved.
            return new ProcessStartInfo(address) { UseShellExecute = true };
        }
        var info = new ProcessStartInfo(kind == Kind.Open ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address);
        return info;
    }
}
