using Soulfield.Engine.Services;

// Usage: Soulfield.PrefsWriter <prefs file>
// Rewrites one large text preference in a loop until killed. Each value is "<n>:" followed by a
// run of one letter chosen by n, so a reader can tell a whole value from a torn one.
var preferences = new FilePreferences(args[0]);
for (var n = 0; ; n++)
{
    preferences.SetString(PayloadKey, Payload(n));
    if (n == 0) Console.WriteLine("writing");
}

public static partial class Program
{
    public const string PayloadKey = "payload";
    public const int RunLength = 256 * 1024;

    public static string Payload(int n) => $"{n}:" + new string((char)('a' + n % 26), RunLength);
}
