namespace Soulfield.Engine.Storage;

/// <summary>A file the game could not write, and why, in words a player can act on.</summary>
public sealed record WriteFailure(string Path, string Reason)
{
    /// <summary>The folder the file belongs in: what the player has to look at.</summary>
    public string Folder => System.IO.Path.GetDirectoryName(Path) ?? Path;

    /// <summary>Why a write failed: the common causes named plainly, anything else as the system put it.</summary>
    public static string ReasonFor(Exception e) => e switch
    {
        UnauthorizedAccessException => "the game may not write there",
        DirectoryNotFoundException => "its folder cannot be made (is a file standing where a folder belongs?)",
        IOException io when Code(io) is 28 or 39 or 112 => "the disk is full",
        IOException io when Code(io) is 30 or 19 => "the disk is read-only",
        IOException io when Code(io) is 21 => "a folder stands where the file belongs",
        IOException io when Code(io) is 17 or 20 or 80 or 183 => "a file stands where a folder belongs",
        IOException io when Code(io) is 122 => "the disk quota is used up",
        _ => WithoutPath(e.Message),
    };

    // Unix: the errno itself; Windows: the Win32 error inside its HRESULT.
    private static int Code(IOException e) =>
        e.HResult is > 0 and < 4096 ? e.HResult : (e.HResult & 0xFFFF0000) == 0x80070000 ? e.HResult & 0xFFFF : 0;

    // The system's messages end in " : 'path'", which the player is shown anyway.
    private static string WithoutPath(string message)
    {
        var at = message.LastIndexOf(" : '", StringComparison.Ordinal);
        return (at > 0 ? message[..at] : message).TrimEnd('.');
    }
}
