using Soulfield.Engine.Services;
using Soulfield.Engine.Storage;

// Usage: Soulfield.PrefsWriter <prefs file> [queued]
// Rewrites one large text preference in a loop until killed. Each value is "<n>:" followed by a
// run of one letter chosen by n, so a reader can tell a whole value from a torn one. "queued"
// writes as the desktop game does: changes held to one write a frame, handed to the save queue.
var queued = args.Length > 1 && args[1] == "queued";
if (queued) SaveQueue.Start();
var preferences = new FilePreferences(args[0], coalesced: queued);
for (var n = 0; ; n++)
{
    preferences.SetString(PayloadKey, Payload(n));
    if (queued)
    {
        preferences.Flush();
        // The end of a frame; the first value is on the disk before the parent is told.
        if (n == 0) SaveQueue.Flush();
        else Thread.Sleep(16);
    }
    if (n == 0) Console.WriteLine("writing");
}

public static partial class Program
{
    public const string PayloadKey = "payload";
    public const int RunLength = 256 * 1024;

    public static string Payload(int n) => $"{n}:" + new string((char)('a' + n % 26), RunLength);
}
